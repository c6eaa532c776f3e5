namespace Vexlane.Game.Services;

/// <summary>The table that a cash-shop entry comes from.</summary>
public enum CashShopType : byte
{
    Package,
    Box,
    Goods,
}
