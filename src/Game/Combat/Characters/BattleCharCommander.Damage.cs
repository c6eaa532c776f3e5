/*
 * Carries a hit through a character: HitByBullet works out the damage, lowers health through
 * HpDown, then shows the number, tells the listeners, rolls for status effects and plays the
 * sound. Death only sends the news and the sound, and nothing here calls it.
 */
namespace Vexlane.Game.Combat;

public abstract partial class BattleCharCommander
{
    /// <summary>Also runs for a touch that the bullet then counts as a miss.</summary>
    public override void HitByBullet(BulletHitData hitData)
    {
        var shot = hitData.shootData;
        var damage = battleCharData.GetFinalDamage(shot.atkPower * hitData.powerMult, shot.critMult, shot.isCrit);
        if (Log.IsTracing)
            Log.Trace($"{Name}이(가) 받은 데미지 : {damage}");

        HpDown(damage);
        ShowNumber(damage, shot.isCrit, isHeal: false);
        SendData_Beaten();
        TakeStatusEffects(shot);
        SoundByHit();
    }

    /// <summary>Whether that kills is for each kind of character to decide.</summary>
    public virtual void HpDown(int damage)
    {
        // Health changes before the news goes out, so listeners receive the rate that is left
        // after the hit.
        battleCharData.hp -= damage;
        SendData_HpRate(battleCharData.GetHpRate());
    }

    public virtual void Death()
    {
        SendData_Death();
        SoundByDeath();
    }

    public virtual void DoWhenMissed() { }

    /// <summary>Floats a number over the character, in a scene that has screens.</summary>
    protected void ShowNumber(int amount, bool isCritical, bool isHeal)
    {
        var root = RootUI.singleton;
        if (root == null || root.DamageNumberStage == null)
            return;

        var number = new DamageNumberStageData
        {
            battleCharData = battleCharData,
            damage = amount,
            isCritical = isCritical,
            isHeal = isHeal,
        };
        DamageNumberItem.Rent().Stage(root.DamageNumberStage, number);
    }

    void TakeStatusEffects(BulletExtraData shot)
    {
        var (skill, level) = (shot.dataSkill, shot.skillLv);
        // A shot without a skill gets a chance of 1.
        var chance = skill?.NumberB(level) ?? 1;
        if (shot.dsfListAbnormal != null)
        {
            foreach (var row in shot.dsfListAbnormal)
            {
                // Each row rolls for itself, so one shot may apply some rows and not others: at a
                // chance of 0.3, a roll of 0.25 applies the row and 0.6 does not.
                if (chance >= Rng.Value)
                    battleCharData.battleCharAbnormal.AddTimed(row, level);
            }
        }

        // One roll decides for the whole continuous list, which also needs a skill to be filed
        // under.
        if (shot.dsfListContinuous != null && chance >= Rng.Value && skill != null)
            battleCharData.battleCharBuff.AddTimedUnlessRunning(skill, shot.dsfListContinuous, level);
    }
}
