namespace Vexlane;

/// <summary>The root of the menu screens, through which they are reached.</summary>
public sealed class RootUI : MBSingleton<RootUI>
{
    public BattleHUDUI battleHUDUI = null!;
    public DamageNumberStage damageNumberStage = null!;

    public BattleHUDUI BattleHUDUI => battleHUDUI;

    public DamageNumberStage DamageNumberStage => damageNumberStage;

    public static void SetPosToWorld(Transform tfTarget, Vector3 worldPos, Vector2 localBias) =>
        throw new NotImplementedException();
}
