namespace Vexlane.Game.UI.Items;

/// <summary>The support robots that the hero carries, on the item page. A subclass lists them.</summary>
public abstract class SupportInventoryForUI : ObjectForUI
{
    public abstract void Init();

    /// <summary>Selects the robot that the hero has with it.</summary>
    public abstract void SelectEquiped();
}
