/*
 * Shows one damage or heal number, taken from a shared pool and put on a stage. Staging fills in
 * the text, the colours and the place in the burst from the stage data; each late frame then
 * places the number again, until its time is up and it leaves the stage and returns to the pool.
 * Numbers on the same stage read each other's burstOrder and stageTime, so that those over one
 * character stand apart.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A number that floats for a while over the place where a character was hurt or healed.</summary>
public sealed class DamageNumberItem
    : Behaviour,
        IPoolItem,
        IUnstageable,
        IStageItem<DamageNumberStageData>,
        StageItemDelegate<DamageNumberStage, DamageNumberStageData>.IDelegator
{
    const string path = "Prefab/UI/Parts_DamageNumber";
    const float ShowSeconds = 2;
    const float HeroBias = 150;

    static readonly Pool<DamageNumberItem> pool = new(Make);
    static readonly (Color Top, Color Bottom) healColors = (Color.Parse("58FF00"), Color.Parse("08C81A"));
    static readonly (Color Top, Color Bottom) heroColors = (Color.Parse("FFA600"), Color.Parse("FFBA00"));
    static readonly (Color Top, Color Bottom) enemyColors = (Color.Parse("FFFFFF"), Color.Parse("B2B2B2"));

    PoolItemDelegate<DamageNumberItem> poolItemDelegate = null!;
    StageItemDelegate<DamageNumberStage, DamageNumberStageData> stageItemDelegate = null!;
    Label plainLabel = null!;
    Label criticalLabel = null!;
    DamageNumberSpread spread = null!;
    int burstOrder;
    Vector3 worldPosition;
    Vector2 localBias;
    float stageTime;

    public static DamageNumberItem Rent() => pool.Rent();

    /// <summary>Makes numbers ahead of need until count of them exist, free or shown.</summary>
    public static void Reserve(int count) =>
        pool.PreMade(Math.Max(0, count - pool.items.Count - pool.rentedItems.Count));

    public void Stage(IStage<DamageNumberStageData> stage, DamageNumberStageData data) =>
        stageItemDelegate.Stage(stage, data);

    public void Unstage() => stageItemDelegate.Unstage();

    public void GiveBack() => poolItemDelegate.GiveBack();

    public DamageNumberStageData GetStagingData() => stageItemDelegate.GetStagingData()!;

    /// <summary>
    /// Sets afresh all that a number shows, because a pooled item still carries the values of its
    /// last use.
    /// </summary>
    public void UpdateAfterStage()
    {
        var data = GetStagingData();
        var isHero = data.battleCharData is HeroData;
        // Taken once: the number stays over the spot where the character was hit, even if the
        // character moves on or dies.
        worldPosition = data.battleCharData.Transform.Position;
        localBias = new Vector2(0, isHero ? HeroBias : data.battleCharData.GetUIYBias());
        stageTime = Time.Now;
        burstOrder = FreeBurstOrder(data.battleCharData);
        spread.Place(burstOrder);

        // The template holds both labels, and just one of them is active at a time.
        plainLabel.SceneObject.SetActive(!data.isCritical);
        criticalLabel.SceneObject.SetActive(data.isCritical);
        var uiLabel = data.isCritical ? criticalLabel : plainLabel;
        uiLabel.Text = $"{data.damage}";
        (uiLabel.gradientTop, uiLabel.gradientBottom) =
            data.isHeal ? healColors
            : isHero ? heroColors
            : enemyColors;
        // Placed here as well as in the late frame, so that a reused item does not wait at its
        // former place.
        Place();
    }

    public void UpdateBeforeUnstage() { }

    protected override void OnCreate()
    {
        poolItemDelegate = new(pool, this);
        stageItemDelegate = new(this);
        plainLabel = Transform.FindDeepChild("Label")!.GetComponent<Label>()!;
        criticalLabel = Transform.FindDeepChild("Label_Critical")!.GetComponent<Label>()!;
        spread = GetComponentInChildren<DamageNumberSpread>(includeInactive: true)!;
    }

    protected override void OnLateFrame()
    {
        Place();
        if (Time.Now - stageTime < ShowSeconds)
            return;

        // Leaves the stage before it goes back to the pool, in the same order as
        // DamageNumberStage.Clear, so that a free item is not still listed as staged.
        Unstage();
        GiveBack();
    }

    /// <summary>The first place of a burst that no other number of the same character's burst holds.</summary>
    int FreeBurstOrder(BattleCharData character)
    {
        if (stageItemDelegate.GetStage() is not { } stage)
            return 0;

        var order = 0;
        for (var i = 0; i < stage.Staged.Count; i++)
        {
            var other = stage.Staged[i];
            // Age is counted from the other number's own staging, so a place comes free once its
            // holder is burstSeconds old, even while later numbers of the burst still hold theirs.
            var isSameBurst =
                other != this
                && other.burstOrder == order
                && other.GetStagingData().battleCharData == character
                && Time.Now - other.stageTime < spread.burstSeconds;
            if (!isSameBurst)
                continue;

            // Taken: look again from the start for the next.
            order++;
            // The loop's increment makes this 0. Numbers already passed may hold the next place:
            // with places 1 and 0 listed in that order, the second entry raises order to 1, the
            // restart finds the first entry and raises it to 2, and a last pass finds 2 free.
            i = -1;
        }
        return order;
    }

    static DamageNumberItem Make() => ResourceCache.sceneObject.Load(path)!.Clone().AddComponent<DamageNumberItem>();

    /// <summary>
    /// Repeated each late frame, so that the number keeps to its world point while the camera
    /// moves.
    /// </summary>
    void Place() => RootUI.SetPosToWorld(Transform, worldPosition, localBias);
}
