/*
 * Holds script routines that poll once a frame until the player has done what is asked. The
 * counters are static and are raised by the On... methods of Tutorial, so each wait zeroes its
 * counter first and then compares it with a goal. CountWait serves the plain counting commands;
 * the two quests add a hint, a pause for one button press and then a count of their own. The MODE
 * flags also choose which count Tutorial_Etc displays.
 */
namespace Vexlane.Game.Flow;

// The commands that wait for the player: touches, kills, jumps, dodges, debris and the two dodge quests.
public sealed partial class Tutorial
{
    /// <summary>
    /// Used both for the count that ends a quest and for the goal that the counter shows.
    /// </summary>
    const int QuestGoal = 2;
    /// <summary>
    /// Hint numbers for showTouch, which looks for the children "13" and "01".
    /// </summary>
    const int BarrierHint = 13;
    const int AttackHint = 1;
    /// <summary>
    /// Given to both "start" and "stop", so the quest stops the same group it started.
    /// </summary>
    const int ShotByDodgeGroup = 7;

    IEnumerator waitForTouch()
    {
        // Lets a frame pass, so a press made in the frame that starts the command doesn't end it
        // at once.
        yield return null;
        while (!Pointer.WentDown && !VInput.GetButtonReleasedAndSyncIfTrue(VirtualButtonTag.Next))
            yield return null;
    }

    static IEnumerator waitForKillEnemies(float count)
    {
        // Kills made before this command don't count. A goal of 0 ends at once, and 2.5 needs
        // three kills.
        summonedEnemyKilledCount = 0;
        while (summonedEnemyKilledCount < count)
            yield return null;
    }

    IEnumerator waitForJump(int goal) =>
        CountWait(goal, static on => MODE_CountJump = on, static () => jumpCount = 0, static () => jumpCount);

    IEnumerator waitForDodgeMode(int goal) =>
        CountWait(
            goal,
            static on => MODE_CountDodgeMode = on,
            static () => _dodgeModeCount = 0,
            static () => _dodgeModeCount
        );

    IEnumerator waitForDodgeBarrior(int goal) =>
        CountWait(
            goal,
            static on => MODE_CountDodgeBarrior = on,
            static () => _dodgeModeBarrior = 0,
            static () => _dodgeModeBarrior
        );

    IEnumerator waitForDodgeAttack(int goal) =>
        CountWait(
            goal,
            static on => MODE_CountDodgeAttack = on,
            static () => _dodgeModeAttack = 0,
            static () => _dodgeModeAttack
        );

    /// <summary>
    /// One piece is enough. This wait sets no counter goal, and Tutorial_Etc shows nothing for its
    /// mode.
    /// </summary>
    static IEnumerator waitForCollectDebris()
    {
        MODE_CollectDebris = true;
        collectDebrisCount = 0;
        while (collectDebrisCount < 1)
            yield return null;
        MODE_CollectDebris = false;
    }

    IEnumerator dodgeBarriorQuest()
    {
        StartQuest(BarrierHint, static on => MODE_CountDodgeBarrior = on, static () => _dodgeModeBarrior = 0);
        yield return CoWaitForFreshPress("ui.top.jump.enableEvents", BarrierHint, VirtualButtonTag.Jump_1P);
        // The press was used up by the wait above, so the mode is entered directly here. If the
        // hero can't enter it, the quest just goes on counting.
        var hero = Hero.heroData;
        if (hero.CanEnterDodgeBarriorMode())
            hero.EnterDodgeBarriorMode();
        while (_dodgeModeBarrior < QuestGoal)
            yield return null;
        MODE_CountDodgeBarrior = false;
    }

    IEnumerator dodgeAttackQuest()
    {
        StartQuest(AttackHint, static on => MODE_CountDodgeAttack = on, static () => _dodgeModeAttack = 0);
        yield return CoWaitForFreshPress("ui.top.shot.enableEvents", AttackHint, VirtualButtonTag.Attack_1P);
        var hero = Hero.heroData;
        if (hero.CanEnterDodgeAttackMode())
            hero.EnterDodgeAttackMode();
        // The shot button goes off before shooting by dodge mode takes over. Once the goal is
        // reached, what was started is ended and the button is disabled again.
        Run("ui.top.shot.disableEvents");
        Run("ui.top.startEnableShotByDodgeModeCoroutine");
        Run("start", ShotByDodgeGroup);
        while (_dodgeModeAttack < QuestGoal)
            yield return null;
        Run("ui.top.endEnableShotByDodgeModeCoroutine");
        Run("stop", ShotByDodgeGroup);
        Run("ui.top.shot.disableEvents");
        MODE_CountDodgeAttack = false;
    }

    /// <summary>Counts from zero while its mode is on, and ends with the mode off once the goal is reached.</summary>
    IEnumerator CountWait(int goal, Action<bool> setMode, Action reset, Func<int> count)
    {
        setMode(true);
        // A count of 7 left from earlier play becomes 0, so a goal of 3 needs three new ones.
        reset();
        SetCounterGoal(goal);
        while (count() < goal)
            yield return null;
        setMode(false);
    }

    void StartQuest(int hint, Action<bool> setMode, Action reset)
    {
        showTouch(hint);
        setMode(true);
        reset();
        SetCounterGoal(QuestGoal);
        Panel(ETC).SetActive(true);
    }

    /// <summary>Stops time in the hero's dodge and waits for a new press of the button that the hint shows.</summary>
    IEnumerator CoWaitForFreshPress(string enableButton, int hint, VirtualButtonTag button)
    {
        while (!Hero.heroData.isDodgeMode)
            yield return null;

        Time.Scale = 0;
        Panel(BG).SetActive(true);
        // The background stays visible, but without its collider while the player is to press the
        // button.
        BgCollider.enabled = false;
        Run(enableButton);
        showTouch(hint);
        // A button already held must first be let go; only then does a press count. Both loops
        // step by frames, so they must keep running while time is stopped.
        while (VInput.GetButton(button))
            yield return null;
        while (!VInput.GetButton(button))
            yield return null;

        // Sets normal speed, whatever the scale was before, and turns the collider back on for the
        // next time the background is shown.
        Time.Scale = 1;
        Panel(BG).SetActive(false);
        BgCollider.enabled = true;
    }

    /// <summary>
    /// Changes only the number on display. Without a counter the waits still end by their own
    /// goals.
    /// </summary>
    void SetCounterGoal(int goal)
    {
        if (GetComponentsInChildren<Tutorial_Etc>().FirstOrDefault() is { } counter)
            counter.maxCount = goal;
    }

    /// <summary>Runs a command by its dotted name, with no arguments but the first.</summary>
    void Run(string command, float value1 = 0)
    {
        // Builds a row by hand, so that code can call the same commands as the script data. An
        // unknown name fails on Invoke's line, while a command without an action does nothing.
        var row = new ScriptDataAndPlayer(
            new Data_Tutorial_BehaviorRow { m_Command = command, m_Number1 = value1 },
            this
        );
        var method = this.GetMethod(command)!;
        method.action?.Invoke(row);
    }
}
