namespace Vexlane.Game.UI.Items;

/// <summary>The bar of consumables that one touch uses.</summary>
public sealed class ConsumeItemIconListForUI : ObjectForUI
{
    /// <summary>The bar ignores touches while this holds a lock.</summary>
    public static readonly CustomLockHolder lockHolder = new();
}
