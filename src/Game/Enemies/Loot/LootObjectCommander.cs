/*
 * Runs one coroutine for each time the loot is switched on. It picks a starting velocity, then at
 * each fixed step slides the loot and pulls it to the hero until their areas overlap, and finally
 * calls HandOver, which gives the item and returns the loot to the pool. lootObjectData must be
 * set before the object is first enabled.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Draws a loot object to the hero, and hands it over when the two touch.</summary>
public sealed partial class LootObjectCommander : Behaviour
{
    public enum State
    {
        Lying,
        PickedUp,
    }

    const float PullPerStep = 10;
    /// <summary>
    /// Both spread speeds are in units a second, and are turned into units a step when the velocity
    /// is made.
    /// </summary>
    const float SlowestSpread = 100;
    const float FastestSpread = 200;

    /// <summary>In units a second squared.</summary>
    const float SpreadBraking = 100;
    const float Radius = 200;
    const float ImagineBattleRadius = 1000;

    public State state;

    /// <summary>In units a step, on the ground plane.</summary>
    public Vector2 spreadVelocity;
    public LootObjectData lootObjectData = null!;

    /// <summary>Looked up anew once the last run's hero is destroyed, because pooled loot outlives it.</summary>
    public HeroCommander? hero => field != null ? field : field = HeroManager.GetFirstHero();

    /// <summary>
    /// Any direction on the ground is possible. With a fixed step of 0.02 seconds, a speed of 150
    /// becomes 3 units a step.
    /// </summary>
    public static Vector2 GetRandomSpreadStartVelocity()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new Vector2(cos, sin) * Rng.Range(SlowestSpread, FastestSpread) * Time.FixedStep;
    }

    public static float GetSqrRadius() =>
        GameStageManager.currentDataImagineBattle != null ? ImagineBattleRadius * ImagineBattleRadius : Radius * Radius;

    /// <summary>
    /// Squares are compared, which spares a root. The edge counts as inside: with radius 200, a
    /// displacement of (120, 0, 160) gives exactly 40000 and passes.
    /// </summary>
    public static bool IsInRadius(Vector3 displacement) => GetSqrRadius() >= displacement.LengthSquared();

    public bool CanTransToEatAndDisposeModeWhenOverlap() => true;

    public void SaveLootResult() { }

    public void MoveSpread()
    {
        if (spreadVelocity == Vector2.Zero)
            return;

        CharacterMover.MoveWithCheckAreas(Transform, spreadVelocity, lootObjectData.itemArea, AreaType.Wall);
        // The step length enters twice, once to turn the braking into a change of speed and once
        // to turn that speed into units a step. With a step of 0.02 the velocity loses 0.04 each
        // time, so 3 units a step last 75 steps.
        spreadVelocity = Numbers.MoveTowards(
            spreadVelocity,
            Vector2.Zero,
            Time.FixedStep * SpreadBraking * Time.FixedStep
        );
    }

    /// <summary>The pull has no range, and takes loot through walls.</summary>
    public void MoveToHeroIfInRadius()
    {
        if (hero != null)
            Transform.Position = Numbers.MoveTowards(Transform.Position, hero.Transform.Position, PullPerStep) with
            {
                Y = 0,
            };
    }

    public void HandOver()
    {
        state = State.PickedUp;
        if (hero != null)
            PickUp(hero);
        // Comes last because PickUp still reads the loot's data. It also runs when there is no
        // hero, and the item is then gone.
        Pool.DisposePooledInstance(lootObjectData);
    }

    protected override void OnEnable() => StartRoutine(job());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator job()
    {
        // A pooled object still carries the state and velocity of its last use, so both are set
        // again.
        state = State.Lying;
        spreadVelocity = lootObjectData.spread ? GetRandomSpreadStartVelocity() : Vector2.Zero;
        // Without this wait, loot made on top of the hero could go back to the pool while
        // Make_FinalSetting is still switching it on and has yet to list it.
        yield return Wait.FixedStep;

        while (state == State.Lying && !AreaManager.IsOverlap(lootObjectData.itemArea, AreaType.Hero))
        {
            MoveSpread();
            MoveToHeroIfInRadius();
            yield return Wait.FixedStep;
        }

        HandOver();
    }
}
