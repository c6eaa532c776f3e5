namespace Vexlane.Game.Enemies;

// A monster row names one of these routines, which then runs beside the enemy's action.
public sealed partial class EnemyCommander
{
    const int WarpFromRoll = 71;
    const int DoubleWarpBelowRoll = 11;

    /// <summary>While this is set the enemy neither walks nor chooses attacks.</summary>
    public bool isCustomAIMode;

    Routine? customAICoroutine;

    public Instruction i { get; }

    public string GetCustomAIString() => enemyData.dataCharacterMonster.m_CustomAI;

    public IEnumerator CoCustomAI(string customAIName)
    {
        yield return Wait.Seconds(ArrivalTime);
        if (enemyData.isDeath)
            yield break;

        isCustomAIMode = true;
        yield return customAICoroutine = StartRoutine(customAIName);
    }

    /// <summary>Now and then warps next to the hero, and seldom twice in a row.</summary>
    public IEnumerator Warper()
    {
        while (true)
        {
            yield return Rest(Rng.Range(3f, 5f));
            if (Rng.Range(0, 100) < WarpFromRoll)
                continue;

            if (Rng.Range(0, 100) >= DoubleWarpBelowRoll)
                yield return WarpAway(vanishTime: 0.5f, new Interval(80, 120), growTime: 0.5f);
            else
            {
                yield return WarpAway(vanishTime: 0.3f, new Interval(60, 100), growTime: 0.1f);
                yield return WarpAway(vanishTime: 0.5f, new Interval(40, 60), growTime: 0.5f);
            }
        }
    }

    public IEnumerator BossWarper()
    {
        while (true)
        {
            yield return Rest(Rng.Range(5f, 7f));
            yield return WarpAway(vanishTime: 0.5f, new Interval(80, 120), growTime: 0.2f);
        }
    }

    public IEnumerator SuicideWarper()
    {
        while (true)
        {
            yield return Rest(3.05f);
            yield return WarpAway(vanishTime: 0.5f, new Interval(160, 240), growTime: 0.2f);
        }
    }

    /// <summary>The pattern for a new routine. It holds the enemy still.</summary>
    public IEnumerator Input_Custom_AI_Name_Here()
    {
        while (true)
            yield return null;
    }

    // A boss that dies in the middle of a warp must still be seen in its defeat.
    void StopCustomAI()
    {
        if (customAICoroutine == null)
            return;

        StopRoutine(customAICoroutine);
        customAICoroutine = null;
        enemyData.charFigure.SceneObject.SetActive(true);
        enemyData.charFigure.Transform.LocalScale = Vector3.One;
    }

    IEnumerator Rest(float seconds)
    {
        i.CustomAIModeOff();
        // A boss does not warp out of its entrance.
        do yield return i.Wait(seconds);
        while (Action.State is EnemyAction0.MasterState.WaitEffect or EnemyAction0.MasterState.StartStageEffect);
        yield return i.WaitUntilAttackEnd();
    }

    // The enemy stays away for as long as it took to vanish.
    IEnumerator WarpAway(float vanishTime, Interval radius, float growTime)
    {
        i.CustomAIModeOn();
        yield return i.GoThinAndWait(vanishTime);
        yield return i.Wait(vanishTime);
        i.Warp(Rng.Range(radius.Min, radius.Max));
        yield return i.GoFatAndWait(growTime);
    }
}
