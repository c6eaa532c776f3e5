namespace Vexlane.Game.UI.Console;

/// <summary>The entry of one row of a console list: it scrolls its list to itself when highlighted, and answers confirm.</summary>
public abstract class ScrollableGridListByOneDataForConsoleItem<T> : SelectableMenuItem, IHaveIsPressed
{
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
        var grid = (
            parentContainer as ScrollableGridListByOneDataForConsoleWrapper<T>
        )?.scrollableGridListByOneDataForConsole;
        if (grid != null && GetComponentInChildren<BoxCollider>() is { } row)
            grid.SetDragPosition(row);
    }

    protected override void UnselectStart() => isPressed = false;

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
