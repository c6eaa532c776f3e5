namespace Vexlane.Game.Services;

/// <summary>What the cash shop remembers, in a save file of its own.</summary>
public sealed class CashShopRecord : MBSingleton<CashShopRecord>
{
    public bool Save() => throw new NotImplementedException();
}
