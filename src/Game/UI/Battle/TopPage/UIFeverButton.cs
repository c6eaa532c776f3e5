namespace Vexlane.Game.UI.Battle;

/// <summary>Shows whether fever can be used, and starts or stops it.</summary>
public sealed class UIFeverButton : ObjectForUI
{
    public SceneObject on = null!;

    /// <summary>The look inside <see cref="on"/> while fever is ready.</summary>
    public SceneObject on1 = null!;

    /// <summary>The look inside <see cref="on"/> while fever runs.</summary>
    public SceneObject on2 = null!;
    public SceneObject off = null!;

    static bool IsUsable =>
        UIObjectCommander.singleton != null
        && UIObjectCommander.singleton.topPage is { btnFever: { IsActiveAndEnabled: true } button }
        && button.GetComponent<Button>()!.IsActiveAndEnabled;

    public static bool CanStartFever() =>
        IsUsable && HeroManager.GetFirstHero() is { } first && first.heroData.CanActiveFever();

    public static void Click()
    {
        // A screen that stops time covers the button, but not its key.
        if (Time.Scale == 0)
            return;

        if (CanStartFever())
            StartHeroFever();
        else
            StopHeroFever();
    }

    public static void StartHeroFever()
    {
        if (HeroManager.GetFirstHero() is { } first && first.heroData.CanActiveFever())
            first.heroData.ActiveFever();
    }

    public static void StopHeroFever()
    {
        if (HeroManager.GetFirstHero() is { } first)
            first.heroData.InactiveCurrentFeverIfCan();
    }

    public void OnOffChange()
    {
        if (hero == null)
            return;

        if (hero.heroData.mp < 1)
        {
            Off();
            return;
        }

        On();
        if (hero.heroData.battleCharAbnormal.data.fever)
            On2();
        else
            On1();
    }

    public void On() => Swap(on, off);

    public void Off() => Swap(off, on);

    public void On1() => Swap(on1, on2);

    public void On2() => Swap(on2, on1);

    protected override void OnFixedStep() => OnOffChange();

    static void Swap(SceneObject shown, SceneObject hidden)
    {
        shown.SetActive(true);
        hidden.SetActive(false);
    }
}
