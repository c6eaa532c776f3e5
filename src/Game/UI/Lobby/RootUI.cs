namespace Vexlane;

/// <summary>The root of the menu screens, through which they are reached.</summary>
public sealed class RootUI : MBSingleton<RootUI>
{
    public BattleHUDUI battleHUDUI = null!;

    public BattleHUDUI BattleHUDUI => battleHUDUI;
}
