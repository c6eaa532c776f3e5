/*
 * Runs cutscenes that are written as rows of a behaviour table. The scriptable flow gets all the
 * rows and plays those of one group, and each row's command name leads to a method registered in
 * AddStandardScriptMethodWhenInit. ActiveAndPlay starts a group directly, while a replay runs the
 * same flow as a routine of its own. The commands work on this object's children, and isUpNotDown
 * carries over from one row to the next.
 */
namespace Vexlane.Game.Flow;

/// <summary>Plays the story's cutscenes, which are script groups of <c>Data_EventAni_Behavior</c>.</summary>
public sealed partial class EventAni : ObjectForUI
{
    // The hero walks up to the boss between these offsets along z.
    const float WalkFrom = -460;
    /// <summary>
    /// The hero stops 200 units short of the boss, after a walk of 260.
    /// </summary>
    const float WalkTo = -200;
    const float FacingUp = -90;
    const string RunClip = "run";
    const string IdleClip = "combat_idle";

    /// <summary>
    /// Shared by all the script lines, so a change to it affects each line that follows.
    /// </summary>
    readonly UpDownScriptLabel.ScriptLabel.PrintScriptOption printScriptOption = new();

    public UpDownScriptLabel upDownScripteLabel { get; private set; } = null!;

    /// <summary>Whether the next text goes to the top bar.</summary>
    public bool isUpNotDown { get; private set; }

    IStandardScriptableFlow Scripts => ((IStandardScriptableTarget)this).standardScriptableFlow!;

    public override IStandardScriptableFlow MakeStandardScriptableFlow() =>
        new StandardScriptableFlow<EventAni, Data_EventAni_BehaviorRow>(
            this,
            TableManager._DATA_EVENTANI_BEHAVIOR.m_Data.Values
        );

    /// <summary>
    /// The keys are the command names that the table's rows use, so renaming one breaks the rows
    /// that call it. Commands that take time are registered with OfRoutine and return a routine,
    /// while the others finish within the call.
    /// </summary>
    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(StandardScriptMethod.OfRoutine("wait", wait));
        toAdd.Add(new("active", _ => active()));
        toAdd.Add(new("inactive", _ => inactive()));
        toAdd.Add(new("activeChild", row => activeChild(row.string1)));
        toAdd.Add(new("inactiveChild", row => inactiveChild(row.string1)));
        toAdd.Add(StandardScriptMethod.OfRoutine("showScriptBars", _ => showScriptBars()));
        toAdd.Add(StandardScriptMethod.OfRoutine("hideScriptBars", _ => hideScriptBars()));
        toAdd.Add(StandardScriptMethod.OfRoutine("script", row => script(row.string1)));
        toAdd.Add(new("scriptPosUp", _ => isUpNotDown = true));
        toAdd.Add(new("scriptPosDown", _ => isUpNotDown = false));
        toAdd.Add(new("switchScriptPos", _ => isUpNotDown = !isUpNotDown));
        toAdd.Add(new("showImage", row => showImage(row.string1)));
        toAdd.Add(new("hideImage", _ => Transform.Find("Image").SetActive(false)));
        toAdd.Add(new("playBGM", row => BGMPlayer.Play(row.string1)));
        toAdd.Add(StandardScriptMethod.OfRoutine("showScriptBarsAndHero", _ => showScriptBarsAndHero()));
    }

    public void ActiveAndPlay(int groupID)
    {
        SceneObject.SetActive(true);
        Scripts.Play(groupID);
    }

    public IEnumerator CoCoShowScriptBars(Action? onEnd)
    {
        yield return upDownScripteLabel.CoShowScriptBars();
        onEnd?.Invoke();
    }

    protected override void OnCreate() => upDownScripteLabel = new UpDownScriptLabel(this);

    /// <summary>
    /// Counts real seconds, so the wait does not depend on the time scale.
    /// </summary>
    static IEnumerator wait(ScriptDataAndPlayer row)
    {
        yield return Wait.RealSeconds(row.GetValue1());
    }

    void active()
    {
        SceneObject.SetActive(true);
        // Only the direct child "Bg" is left on. Images and bars from an earlier cutscene vanish
        // until a command shows them again.
        foreach (var child in Transform.Children)
            child.SetActive(child.SceneObject.Name == "Bg");
    }

    void inactive()
    {
        // A replay keeps the object on until its script has ended, and CoReplayFromReplayPopUp
        // then switches it off.
        if (!MODE_REPLAY)
            SceneObject.SetActive(false);
    }

    void activeChild(string name) => Transform.FindDeepChild(name)!.SceneObject.SetActive(true);

    void inactiveChild(string name) => Transform.FindDeepChild(name)!.SceneObject.SetActive(false);

    void showImage(string name)
    {
        var picture = Transform.Find("Image")!.GetComponent<Picture>();
        picture.SetActive(true);
        picture.SetTextureByPath($"Event_img/{name}");
    }

    IEnumerator showScriptBars()
    {
        Transform.Find("Script").SetActive(true);
        return upDownScripteLabel.CoShowScriptBars();
    }

    IEnumerator hideScriptBars()
    {
        // Switched on here too, because the bars have to be visible while they slide out.
        Transform.Find("Script").SetActive(true);
        return upDownScripteLabel.CoHideScriptBars();
    }

    /// <summary>
    /// The bar is chosen when the command runs, so a position command must come before the line it
    /// is meant for. A key without text gives null, and the player is not made to press for an
    /// empty line.
    /// </summary>
    IEnumerator? script(string key)
    {
        var text = key.AsKey();
        var bar = isUpNotDown ? upDownScripteLabel.up : upDownScripteLabel.down;
        return text.IsEmptyOrZero() ? null : bar.CoPrintScript(text, printScriptOption);
    }

    IEnumerator showScriptBarsAndHero()
    {
        // showScriptBars is a plain method that returns a routine, so this call switches the
        // "Script" child on at once. The slide itself begins only when slideIn is yielded, one
        // frame later. The walk follows once the bars are in place.
        var slideIn = showScriptBars();
        yield return null;
        yield return slideIn;
        yield return MODE_REPLAY ? CoFakeHeroMove() : CoHeroMove();
    }

    IEnumerator CoHeroMove()
    {
        var walker = hero!.heroData;
        // Without a room or a recent boss there is nothing to walk up to, and the script goes on
        // at once.
        if (walker.room == null || walker.room.recentBossEnemy == null)
            yield break;

        walker.rotDegY = FacingUp;
        yield return CoWalk(walker.tf, walker.room.recentBossEnemy.tf.Position, PlayClip);

        void PlayClip(string clip)
        {
            // Both animation players get the clip, so that the two parts of the hero's animation
            // stay in step.
            walker.heroAction.animPlayer.ChangeAnimImm(clip);
            walker.heroAction.downAnimPlayer.ChangeAnimImm(clip);
        }
    }

    /// <summary>
    /// Moves the walker along z towards the boss. In a replay too, the pace is the real hero's move
    /// speed, which must be above 0 for the walk to end. At a speed of 130 the 260 units take 2
    /// seconds.
    /// </summary>
    IEnumerator CoWalk(Transform walker, Vector3 boss, Action<string> playClip)
    {
        walker.Position = boss + new Vector3(0, 0, WalkFrom);
        // Snapped after the jump to the start, which is not part of the walk.
        walker.Snap();
        playClip(RunClip);
        for (var z = WalkFrom; z < WalkTo; z += hero!.heroData.GetFinalMoveSpeed() * Time.RealDelta)
        {
            walker.Position = boss + new Vector3(0, 0, z);
            yield return null;
        }
        // The loop ends before it places a z at or beyond WalkTo, so the exact end position is set
        // here whatever the length of the last step.
        walker.Position = boss + new Vector3(0, 0, WalkTo);
        playClip(IdleClip);
    }
}
