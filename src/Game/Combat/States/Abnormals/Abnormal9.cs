/*
 * Shows an effect on the character while it is in effect, and takes mental points through the
 * inherited drain.
 */
namespace Vexlane.Game.Combat;

/// <summary>Distort, in which bullets pass through the hero.</summary>
public sealed class Abnormal9(Data_AbnormalRow row, float duration, float hpRateLowerThan)
    : WeaponFeverAbnormal(row, duration, hpRateLowerThan)
{
    static readonly Vector3 ChestHeight = new(0, 33.3f, 0);

    SceneObject? attached;

    public override void Start(BattleCharAbnormal list)
    {
        attached = Attach(list, "Prefab/effect/prefabs_switch/fever_distortion_00", ChestHeight);
        base.Start(list);
    }

    public override void Stop(BattleCharAbnormal list)
    {
        Detach(attached);
        base.Stop(list);
    }

    protected override IEnumerator CoDrain(BattleCharAbnormal list)
    {
        while (true)
        {
            // Waits before paying, so a distortion that ends within its first gap costs nothing.
            yield return WaitForGap();
            list.battleCharCommander.AddToMP(-GetMpDownPerTimeGap());
        }
    }
}
