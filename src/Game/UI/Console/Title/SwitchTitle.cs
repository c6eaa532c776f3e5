namespace Vexlane.Game.UI.Console;

/// <summary>The console build's title: start the story, or choose the game's language.</summary>
public sealed class SwitchTitle : ActivableMenu
{
    protected override void OnCreateMenu() => new SwitchTitleItemHolder().AddTo(this);

    // The title never answers the back button.
    protected override void OpenAndActiveStart()
    {
        base.OpenAndActiveStart();
        this.Unregist();
    }
}
