namespace Vexlane.Game.UI.Framework;

/// <summary>The icon atlases that the menu screens share.</summary>
public sealed class AtlasContainer : Component
{
    public Atlas Ico_Ability_Atlas = null!;
    public Atlas IcoItem01_Atlas = null!;
    public Atlas Ico_ShopGoods_Atlas = null!;
}
