namespace Vexlane.Game.Services;

/// <summary>How a cash-shop entry is paid.</summary>
public enum MoneyType : byte
{
    Bolt,
    Ruvi,
    Free,
    RealMoney,
    Ad,
}
