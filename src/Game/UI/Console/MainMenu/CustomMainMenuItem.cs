namespace Vexlane.Game.UI.Console;

/// <summary>An entry of the main menu, which hands its highlighted frames to the action that its grid gave it.</summary>
public sealed class CustomMainMenuItem : SelectableMenuItem
{
    static readonly Action nothing = static () => { };

    /// <summary>Runs every frame while the entry is highlighted, its grid selected and the menu taking input.</summary>
    public Action OnSelectUpdateWhenOpenAndActiveEvent = nothing;

    protected override void SelectStart() => SetToggle(true);

    protected override void UnselectStart() => SetToggle(false);

    protected override void SelectUpdateWhenOpenAndActiveAndSelected() => OnSelectUpdateWhenOpenAndActiveEvent();

    void SetToggle(bool on)
    {
        if (GetComponentInChildren<Toggle>() is { } toggle)
            toggle.Set(on);
    }
}
