namespace Vexlane.Game.UI.Console;

/// <summary>The hub of the console build: a column of entries, each opening another menu in front of it.</summary>
public sealed class MainMenu : TitleBlockMenu
{
    const string HeroFigure = "CharacterPosition";

    public void ShowHeroFigure() => Transform.FindDeepChild(HeroFigure).SetActive(true);

    public void HideHeroFigure() => Transform.FindDeepChild(HeroFigure).SetActive(false);

    protected override void OnCreateMenu() => new MainMenuItemHolder().AddTo(this);

    protected override void OpenAndActiveStart()
    {
        base.OpenAndActiveStart();
        ShowHeroFigure();
    }
}
