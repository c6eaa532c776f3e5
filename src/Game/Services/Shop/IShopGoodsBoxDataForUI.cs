namespace Vexlane.Game.Services;

/// <summary>An entry of the cash shop, as its screens see it.</summary>
public interface IShopGoodsBoxDataForUI;
