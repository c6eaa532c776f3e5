namespace Vexlane.Game.UI.Console;

/// <summary>The hub of the console build: a column of entries, each opening another menu in front of it.</summary>
public sealed class MainMenu : ActivableMenuWithAnimationCheckEndByTime
{
    const float AnimationSeconds = 0.4f;
    const string HeroFigure = "CharacterPosition";
    const string TitleBlock = "01 TopLeft/Title";

    public void ShowHeroFigure() => Transform.FindDeepChild(HeroFigure).SetActive(true);

    public void HideHeroFigure() => Transform.FindDeepChild(HeroFigure).SetActive(false);

    protected override void OnCreateMenu() => new MainMenuItemHolder().AddTo(this);

    protected override void OpenAndActiveStart()
    {
        base.OpenAndActiveStart();
        ShowHeroFigure();
    }

    protected override void PlayClose_To_OpenAndActiveAnimation() => PlayTweeners(Transform, forward: true);

    protected override void PlayOpen_To_CloseAnimation() => PlayTweeners(Transform, forward: false);

    protected override void PlayOpenAndActive_To_OpenButInactiveAnimation() =>
        PlayTweeners(Transform.FindDeepChild(TitleBlock), forward: false);

    protected override void PlayOpenButInactive_To_OpenAndActiveAnimation() =>
        PlayTweeners(Transform.FindDeepChild(TitleBlock), forward: true);

    protected override float GetOpenAndActive_To_OpenButInactiveAnimationTime() => AnimationSeconds;

    protected override float GetOpen_To_CloseAnimationTime() => AnimationSeconds;
}
