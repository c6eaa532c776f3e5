/*
 * Shows the hit points of one staged enemy on a bar that is rented from a shared pool. The stage
 * delegate keeps the enemy's data, and UpdateAfterStage passes it to the base class. OnFrame then
 * watches the hit points and sends the bar back by itself.
 */
namespace Vexlane.Game.Enemies;

/// <summary>The pooled bar over an enemy, which leaves when the enemy's hit points run out.</summary>
public sealed class EnemyHpSlider
    : BattleCharHpSlider,
        IPoolItem,
        IUnstageable,
        IStageItem<BattleCharData>,
        StageItemDelegate<IStage<BattleCharData>, BattleCharData>.IDelegator
{
    public const string path = "Prefab/UI/Parts_HPEnemy";

    static readonly Pool<EnemyHpSlider> pool = new(Make);

    PoolItemDelegate<EnemyHpSlider> poolItemDelegate = null!;
    StageItemDelegate<IStage<BattleCharData>, BattleCharData> stageItemDelegate = null!;

    public static EnemyHpSlider Rent() => pool.Rent();

    public static EnemyHpSlider Make() => ResourceCache.sceneObject.Load(path)!.Clone().AddComponent<EnemyHpSlider>();

    public void GiveBack() => poolItemDelegate.GiveBack();

    public void Stage(IStage<BattleCharData> stage, BattleCharData data) => stageItemDelegate.Stage(stage, data);

    public void Unstage() => stageItemDelegate.Unstage();

    public BattleCharData GetStagingData() => stageItemDelegate.GetStagingData();

    public void UpdateAfterStage() => SetBattleCharData(GetStagingData(), null);

    public void UpdateBeforeUnstage() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        poolItemDelegate = new(pool, this);
        stageItemDelegate = new(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The pattern fails on null as well, so a bar without an enemy stays as it is, as does one
        // at 1 hit point.
        if (GetStagingData() is not { hp: < 1 })
            return;

        // Unstaged first, so that the bar has left its stage before the pool can rent it again.
        Unstage();
        GiveBack();
    }
}
