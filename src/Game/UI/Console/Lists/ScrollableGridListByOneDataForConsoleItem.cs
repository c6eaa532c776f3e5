namespace Vexlane.Game.UI.Console;

/// <summary>
/// The entry of one row of a console list: it scrolls its list to itself and turns its toggle on when highlighted, and
/// answers confirm.
/// </summary>
public abstract class ScrollableGridListByOneDataForConsoleItem<T> : SelectableMenuItem, IHaveIsPressed
{
    /// <summary>The two backgrounds that rows of a list alternate.</summary>
    public const string LighterRow = "ui_frame_basic05_01";
    public const string DarkerRow = "ui_frame_basic05_02";

    public bool isPressed { get; set; }

    /// <summary>Fills the row from its element.</summary>
    public abstract void Init(T element);

    /// <summary>What confirming the row does.</summary>
    public abstract void OnAButtonPressedWhenOpenAndActiveAndSelected();

    protected override void OnEnable()
    {
        base.OnEnable();
        isPressed = false;
    }

    protected override void SelectStart()
    {
        ScrollIntoView();
        SetToggle(true);
    }

    protected override void UnselectStart()
    {
        isPressed = false;
        SetToggle(false);
    }

    /// <summary>Scrolls the list just far enough to show the row.</summary>
    protected void ScrollIntoView()
    {
        var grid = (
            parentContainer as ScrollableGridListByOneDataForConsoleWrapper<T>
        )?.scrollableGridListByOneDataForConsole;
        if (grid != null && GetComponentInChildren<BoxCollider>() is { } row)
            grid.SetDragPosition(row);
    }

    /// <summary>Gives the row's "Background" one sprite at an even place in its list and the other at an odd one.</summary>
    protected void AlternateBackground(string even, string odd) =>
        Transform.Find("Background")!.GetComponent<Image>()!.SpriteName =
            this.GetIndexFromParent() % 2 == 1 ? odd : even;

    protected override void SelectUpdateWhenOpenAndActiveAndSelected()
    {
        if (menu is not { } owner || owner.selectedChildItem != parentContainer)
            return;
        if (!VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            return;

        isPressed = true;
        OnAButtonPressedWhenOpenAndActiveAndSelected();
    }

    /// <summary>Turns the row's toggle, which marks the highlight, on or off.</summary>
    protected void SetToggle(bool on)
    {
        if (GetComponent<Toggle>() is { } toggle && toggle.Value != on)
            toggle.Set(on);
    }
}
