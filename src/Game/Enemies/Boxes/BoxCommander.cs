/*
 * Turns the first bullet hit into effects, at most one loot drop and a return to the pool. The box
 * keeps no hit points, so the damage in the hit is not looked at and the stat and skill overrides
 * do nothing.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Breaks a box at its first hit, and drops one of its rewards.</summary>
public sealed class BoxCommander : BattleCharCommander
{
    static readonly Color markColor = new(1, 0.9215686f, 0.0156863f);

    public BoxData data = null!;

    public override BattleCharData battleCharData => data;

    public override void HitByBullet(BulletHitData hitData)
    {
        EffectManager.MakeHitEffect2(hitData.position, 5, 50);
        EffectManager.MakeHitEffect(hitData.position, Quaternion.Identity, markColor, 2);
        // No reward, or one whose link index is 0, drops nothing.
        if (DataAssist.RollReward(data.dataRewardAry) is { m_Link_RewardIndex: not 0 } reward)
        {
            var ground = data.tf.Position with { Y = 0 };
            LootObjectManager.Make(this, reward.m_Link_RewardIndex, reward.m_RewardCount, ground, false);
        }
        // This comes last because the drop above still reads the box's position and rewards.
        Pool.DisposePooledInstance(data);
    }

    public override void AddToHP(int amount) { }

    public override void AddToMP(int amount) { }

    public override void AddPassiveSkill(int index, int level) { }

    public override void UpdatePassiveSkill(int index, int level) { }
}
