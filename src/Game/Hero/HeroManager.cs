namespace Vexlane.Game.Hero;

/// <summary>Makes the hero of a run and keeps the registry through which everything finds it.</summary>
public sealed partial class HeroManager : Behaviour
{
    public static readonly List<SceneObject> heroList = [];

    // Pooled enemies and loot let go of a hero only once it is destroyed, so one that left the registry is kept for that.
    static readonly List<SceneObject> droppedHeroes = [];

    public static event Action? OnHeroMakedEvent;
    public static event Action? OnHeroRemovedEvent;

    public static HeroManager singleton { get; private set; } = null!;

    public static int heroDestroyCount { get; set; }

    public static HeroManager GetSingleton() => singleton;

    /// <summary>An inactive hero is dropped from the registry for good.</summary>
    public static HeroCommander? GetFirstHero()
    {
        for (int i = heroList.Count - 1; i >= 0; i--)
        {
            var hero = heroList[i];
            if (hero != null && hero.ActiveSelf)
                continue;

            heroList.RemoveAt(i);
            if (hero != null)
                droppedHeroes.Add(hero);
        }
        return heroList.Count == 0 ? null : heroList[0].GetComponent<HeroCommander>();
    }

    public static void DestroyFirstHero()
    {
        if (heroList.Count > 0)
        {
            droppedHeroes.Add(heroList[0]);
            heroList.RemoveAt(0);
        }
        foreach (var hero in droppedHeroes.Where(hero => hero != null))
        {
            SaveManager.singleton.TakeBackFrom(hero.GetComponent<HeroData>()!);
            hero.Destroy();
        }
        droppedHeroes.Clear();
        OnHeroRemovedEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        if (singleton != null && singleton != this)
            DestroyNow();
        else
            singleton = this;
    }
}
