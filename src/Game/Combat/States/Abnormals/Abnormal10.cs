/*
 * Carries two speed factors for other code to read, and shows an effect on the character from
 * Start to Stop. The factors stay at 1, which changes nothing, unless SetByDataSystemFever or a
 * setter replaces them.
 */
namespace Vexlane.Game.Combat;

/// <summary>Rage, in which the hero shoots and runs faster.</summary>
public sealed class Abnormal10(Data_AbnormalRow row, float duration, float hpRateLowerThan)
    : Abnormal(row, duration, hpRateLowerThan)
{
    const float TrailGap = 0.2f;

    // A rage that a skill gives has no fever row, and must not stop the hero dead.
    float _attackSpeedMult = 1;
    float _moveSpeedMult = 1;
    SceneObject? attached;

    /// <summary>
    /// Never finishes by itself, so whoever starts it has to stop it. It leaves an effect on the
    /// ground under the hero five times a second, the first one at once.
    /// </summary>
    public static IEnumerator CoMakeEffectPer0_2f(Transform hero)
    {
        while (true)
        {
            EffectManager.MakeDisposableParticleEffect(
                "Prefab/effect/prefabs_switch/fever_wide_02",
                hero.Position with
                {
                    Y = 0,
                },
                Vector3.Zero
            );
            yield return Wait.Seconds(TrailGap);
        }
    }

    /// <summary>
    /// The row's second value is the attack speed factor and its third the move speed factor.
    /// </summary>
    public void SetByDataSystemFever(Data_System_FeverRow fever)
    {
        SetAttackSpeedMult(fever.m_valueType2);
        SetMoveSpeedMult(fever.m_valueType3);
    }

    public void SetAttackSpeedMult(float factor) => _attackSpeedMult = factor;

    public float GetAttackSpeedMult() => _attackSpeedMult;

    public void SetMoveSpeedMult(float factor) => _moveSpeedMult = factor;

    public float GetMoveSpeedMult() => _moveSpeedMult;

    public override void Start(BattleCharAbnormal list) =>
        attached = Attach(list, "Prefab/effect/prefabs_switch/fever_wide_00", Vector3.Zero);

    public override void Stop(BattleCharAbnormal list) => Detach(attached);
}
