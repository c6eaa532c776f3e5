namespace Vexlane;

/// <summary>The root of the menu screens, through which they are reached.</summary>
public sealed class RootUI : MBSingleton<RootUI>
{
    public Camera _camera = null!;
    public BattleHUDUI battleHUDUI = null!;
    public DamageNumberStage damageNumberStage = null!;

    public BattleHUDUI BattleHUDUI => battleHUDUI;
    public BattleResultUI BattleResultUI => battleResultUI;
    public EnemyHpSliderStage EnemyHpSliderStage => enemyHpSliderStage;

    public DamageNumberStage DamageNumberStage => damageNumberStage;

    /// <summary>Puts a widget over a point of the battle world, as that is drawn. The bias is in its parent's units.</summary>
    public static void SetPosToWorld(Transform tfTarget, Vector3 worldPos, Vector2 localBias)
    {
        var onScreen = Vexlane.Engine.Camera.Main!.WorldToDrawnScreenPoint(worldPos) with { Z = 0 };
        tfTarget.Position = singleton._camera.ScreenToWorldPoint(onScreen) with { Z = 0 };
        tfTarget.LocalPosition = new Vector3(tfTarget.LocalPosition.XY() + localBias, 0);
    }

    public EnemyHpSliderStage enemyHpSliderStage = null!;

    public BattleResultUI battleResultUI = null!;
}
