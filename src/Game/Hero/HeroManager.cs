namespace Vexlane.Game.Hero;

/// <summary>Makes the hero and finds the first one.</summary>
public sealed class HeroManager : Behaviour
{
    public static readonly List<SceneObject> heroList = [];

    public static HeroCommander? GetFirstHero()
    {
        heroList.RemoveAll(hero => hero == null || !hero.ActiveSelf);
        return heroList.Count == 0 ? null : heroList[0].GetComponent<HeroCommander>();
    }
}
