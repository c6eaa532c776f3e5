/*
 * Colours the mark through a small state machine that polls the hero's invincibility, and keeps
 * the mark on the ground. Off and On follow that check by themselves, JumpOff waits for the hero's
 * area to be enabled again, and Intermediate blinks for a set time and then goes to a chosen
 * state. Init must run once first, and enabling or disabling the component plays or stops the
 * machine.
 */
namespace Vexlane.Game.Hero;

/// <summary>The mark at the hero's feet: green while the hero can be hit, and white while it cannot.</summary>
public sealed class temp_heroaimpoint : Behaviour
{
    static readonly Color Green = new(0, 1, 0.254f);

    /// <summary>
    /// A State number, read when the blink ends, whereas intermediateTime is read when it starts.
    /// </summary>
    public int intermediateGoal;
    public float intermediateTime;

    SpriteRenderer sprite = null!;

    public enum State
    {
        Off,
        Intermediate,
        On,
        JumpOff,
    }

    public FSM? fsm { get; private set; }

    public void Init()
    {
        if (fsm != null)
            return;

        var hero = Transform.Parent!.GetComponent<HeroData>()!;
        sprite = GetComponent<SpriteRenderer>()!;
        // The order must match the State enum, whose values are used as indexes.
        FSMState[] states =
        [
            new(() => GoIf(!hero.IsInvincible(), State.On), () => sprite.color = Color.White),
            new(Start: () => StartRoutine(BlinkAndGoOn())),
            new(() => GoIf(hero.IsInvincible(), State.Off), () => sprite.color = Green),
            new(() => GoIf(hero.heroArea.IsActiveAndEnabled, State.On), () => sprite.color = Color.White),
        ];
        fsm = new FSM();
        fsm.Init(this, (int)State.Off, states);
        fsm.FirstStateAndPlay();
    }

    public IEnumerator BlinkForever() => Blink(Green with { A = 0.2f }, Green, float.PositiveInfinity);

    protected override void OnEnable() => fsm?.PlayOnly();

    protected override void OnDisable() => fsm?.Stop();

    /// <summary>
    /// Undoes the height inherited from a jumping hero.
    /// </summary>
    protected override void OnFrame() => Transform.Position = Transform.Position with { Y = 0 };

    static int GoIf(bool condition, State state) => condition ? (int)state : FSMState.MAINTAIN;

    IEnumerator BlinkAndGoOn()
    {
        yield return Blink(Color.White, Green, intermediateTime);
        fsm!.TransStateOfReserveIfCannot(intermediateGoal);
    }

    IEnumerator Blink(Color first, Color second, float duration)
    {
        // Each colour lasts two fixed steps. With a step of 0.02 and a duration of 0.1, played
        // takes 0, 0.04 and 0.08, giving three colours. An infinite duration never ends.
        for (float played = 0; played <= duration; played += 2 * Time.FixedStep)
        {
            sprite.color = first;
            (first, second) = (second, first);
            yield return Wait.FixedStep;
            yield return Wait.FixedStep;
        }
    }
}
