namespace Vexlane.Game.DevTools;

/// <summary>
/// A marker of a floor decal. It comes and goes with its item but shows none of the item's values: nothing says yet
/// how an overlay should be drawn in the editor.
/// </summary>
[CanMakeSceneObjectFromTemplate(TemplatePath)]
public sealed class SelectableInRuntime_Overlay
    : SelectableInRuntime,
        ListObserver<OverlayTileData, SelectableInRuntime_Overlay>.IMadeByThis
{
    public const string TemplatePath = "Prefab/overlay_dummy";

    /// <summary>Nothing sets it.</summary>
    public OverlayTileData? overlayTileData;

    ListObserver<OverlayTileData, SelectableInRuntime_Overlay>? _listObserverWhichMakeThis;

    public ListObserver<OverlayTileData, SelectableInRuntime_Overlay>? listObserverWhichMakeThis
    {
        get => _listObserverWhichMakeThis;
        set => _listObserverWhichMakeThis = value;
    }

    public override void ApplyObservableChange(IObservable toApply) { }

    public override void OnSelected() { }

    public override bool IsObserverbleListItem(IContainer container) => true;

    public void SetResourceSprite(Sprite? sprite)
    {
        if (sprite != null && GetComponent<SpriteRenderer>() is { } shown)
            shown.sprite = sprite;
    }
}
