namespace Vexlane.Game.UI.Framework;

/// <summary>Sits beside a data grid and fills its blocks.</summary>
public abstract class ScrollableGridListByOneData_Extend<T> : ObjectForUI
{
    /// <summary>Gets the default value for an empty slot.</summary>
    public abstract void ApplyToOneBlock(SceneObject block, T? data);
}
