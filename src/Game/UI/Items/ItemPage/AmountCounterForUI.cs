/*
 * Keeps a count between two limits and reports each new value to a label and a callback. A press
 * takes the state machine from None to PlusOneAndWait, which steps once and starts a timer; the
 * timer leads on to PlusValuePerUnit, which steps repeatedly until the release returns it to None.
 * Both buttons share these states, with isPlusNotMinus holding the direction. Init must come
 * first, since it wires the buttons, builds the machine and sets the limits.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>Chooses a count with plus and minus buttons. Holding one repeats, by one and after 5 s by ten.</summary>
public sealed class AmountCounterForUI : ObjectForUI
{
    const float HoldBeforeRepeat = 1;
    const float RepeatSeconds = 0.2f;
    const float FastAfter = 5;
    const int SlowStep = 1;
    const int FastStep = 10;

    /// <summary>
    /// The values serve as state numbers for the machine, so their order must match the list of
    /// states given to fsm.Init.
    /// </summary>
    public enum State
    {
        None,
        PlusOneAndWait,
        PlusValuePerUnit,
    }

    public Label? labelCount;
    public EventTrigger? btnPlus;
    public EventTrigger? btnMinus;
    public Action? onCountApplyAction;
    public int _count;
    public int _minCount;
    public int _maxCount;
    public FSM? fsm;

    /// <summary>Seconds between repeats.</summary>
    public float plusTimeUnit;
    public bool isPlusNotMinus;

    /// <summary>Seconds of repeating so far.</summary>
    public float autoPressTime;

    Routine? stepping;

    public int count
    {
        get => _count;
        set
        {
            _count = value;
            ApplyCount();
        }
    }

    /// <summary>
    /// The time counts from the start of repeating, so steps of ten begin about 6 s into a hold: 1
    /// s of waiting, then 5 s by one.
    /// </summary>
    public int addValuePerTimeUnit => autoPressTime < FastAfter ? SlowStep : FastStep;

    public void Init(int minCount, int maxCount, Action? onCountApply)
    {
        (_maxCount, _minCount, onCountApplyAction) = (maxCount, minCount, onCountApply);
        if (btnPlus == null && (btnPlus = this.FindWidget<EventTrigger>("Btn_Plus")) != null)
        {
            btnPlus.onPress.Set(OnPressPlus);
            btnPlus.onRelease.Set(OnReleasePlus);
        }
        if (btnMinus == null && (btnMinus = this.FindWidget<EventTrigger>("Btn_Minus")) != null)
        {
            btnMinus.onPress.Set(OnPressMinus);
            btnMinus.onRelease.Set(OnReleaseMinus);
        }
        this.FindIfEmpty(ref labelCount, "Label_Count");
        if (fsm == null)
        {
            fsm = new FSM();
            fsm.Init(
                this,
                (int)State.None,
                [new(), new(Start: StartWaiting, End: StopStepping), new(Start: StartRepeating, End: StopStepping)]
            );
            fsm.SetIsFixedUpdateNotUpdate(false);
        }
        fsm.FirstStateAndPlay();
        // The limits and the callback are stored by now, so this first value reaches the caller
        // too.
        count = minCount;
    }

    public void Plus() => Plus(1);

    public void Minus() => Minus(1);

    /// <summary>
    /// Adding in long keeps a high maximum from wrapping: with a limit of 2147483647, 2147483645 +
    /// 10 stops at the limit instead of turning negative.
    /// </summary>
    public void Plus(int n) => count = (int)Math.Min(_maxCount, (long)_count + n);

    public void Minus(int n) => count = (int)Math.Max(_minCount, (long)_count - n);

    public void ApplyCount()
    {
        if (labelCount != null)
            labelCount.Text = $"{_count}";
        onCountApplyAction?.Invoke();
    }

    public void OnPressPlus() => Press(plus: true);

    public void OnPressMinus() => Press(plus: false);

    public void OnReleasePlus() => Release(plus: true);

    public void OnReleaseMinus() => Release(plus: false);

    public void SetWhiteColor() => SetColor(1, 1, 1, 1);

    public void SetRedColor() => SetColor(1, 0, 0, 1);

    public void SetColor(float r, float g, float b, float a)
    {
        if (labelCount != null)
            labelCount.Color = new Color(r, g, b, a);
    }

    protected override void OnFrame()
    {
        if (fsm != null && fsm.curStateID == (int)State.PlusValuePerUnit)
            autoPressTime += Time.RealDelta;
    }

    protected override void OnDisable()
    {
        if (fsm != null)
            fsm.Stop();
    }

    /// <summary>
    /// A press during a hold is ignored, so the second button cannot turn the direction round.
    /// </summary>
    void Press(bool plus)
    {
        if (fsm == null || fsm.curStateID != (int)State.None)
            return;

        isPlusNotMinus = plus;
        fsm.ChangeState((int)State.PlusOneAndWait);
    }

    /// <summary>
    /// Only the button that began the hold can end it.
    /// </summary>
    void Release(bool plus)
    {
        if (fsm != null && fsm.curStateID != (int)State.None && isPlusNotMinus == plus)
            fsm.ChangeState((int)State.None);
    }

    void Step(int n)
    {
        if (isPlusNotMinus)
            Plus(n);
        else
            Minus(n);
    }

    void StartWaiting()
    {
        Step(SlowStep);
        stepping = StartRoutine(WaitThenRepeat());
    }

    IEnumerator WaitThenRepeat()
    {
        yield return Wait.RealSeconds(HoldBeforeRepeat);
        fsm!.ChangeState((int)State.PlusValuePerUnit);
    }

    void StartRepeating()
    {
        // A value below FastAfter makes each new hold start by one again, whatever the last one
        // reached.
        autoPressTime = -Time.Delta;
        plusTimeUnit = RepeatSeconds;
        stepping = StartRoutine(Repeat());
    }

    IEnumerator Repeat()
    {
        while (true)
        {
            Step(addValuePerTimeUnit);
            yield return Wait.RealSeconds(plusTimeUnit);
        }
    }

    /// <summary>
    /// Ends both stepping states, so a release during the first second also cancels the pending
    /// move to repeating.
    /// </summary>
    void StopStepping()
    {
        StopRoutine(stepping);
        stepping = null;
    }
}
