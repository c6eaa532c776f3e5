namespace Vexlane.Game.UI.Console;

/// <summary>A printer menu's row of tabs on "Frame/Btn_01" onwards, which only the shoulder buttons move.</summary>
public abstract class PrinterTabHolder<TTab> : CheckerboardSelectableMenuItemHolder
    where TTab : PrinterTabHolder<TTab>.Tab
{
    public abstract int TabCount { get; }

    /// <summary>Runs when a tab is chosen, also the one chosen already when the position is written again.</summary>
    public abstract void OnTabSelected();

    public override void FillChildItemList()
    {
        for (var tab = 1; tab <= TabCount; tab++)
            EntryAt<TTab>($"Frame/Btn_{tab:00}").AddTo(this);
    }

    public override int GetWidth() => TabCount;

    public override void OnSelected() { }

    public override void OnUnselected() { }

    /// <summary>Turns to the tab on the left or on the right for a shoulder button pressed in this frame.</summary>
    public void TurnByShoulderButtons()
    {
        if (VInput.GetButtonPressed(VirtualButtonTag.ConsoleL))
            selectPostion -= new Vector2(1, 0);
        if (VInput.GetButtonPressed(VirtualButtonTag.ConsoleR))
            selectPostion += new Vector2(1, 0);
    }

    /// <summary>One tab, which its toggle lights while it is chosen.</summary>
    public abstract class Tab : SelectableMenuItem
    {
        protected override void SelectStart()
        {
            if (GetComponent<Toggle>() is { } toggle)
                toggle.Set(true);
            if (parentContainer is PrinterTabHolder<TTab> tabs)
                tabs.OnTabSelected();
        }

        protected override void UnselectStart() { }

        protected override void SelectUpdateWhenOpenAndActiveAndSelected() { }
    }
}
