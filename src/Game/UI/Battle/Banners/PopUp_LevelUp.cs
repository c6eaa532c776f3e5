/*
 * Enabling the banner starts one routine that freezes game time, steps through the states in
 * order, then restores time and deactivates the banner. Enter begins each state: it restarts the
 * clock that Progress reads and shows the buttons only while choosing. Unfold places the
 * background and texts for a share from 0 to 1.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The older level-up banner: it stops the game, unfolds, offers three abilities and folds again.</summary>
public sealed class PopUp_LevelUp : Behaviour
{
    const float BackgroundAlpha = 140 / 255f;
    const float BannerY = 307.5002f;
    const float DescriptionY = -239;
    const float Travel = 100;
    const int Choices = 3;

    public enum State
    {
        Done = -1,
        Opening,
        Choosing,
        Closing,
        Finishing,
    }

    Image bg_bk = null!;
    Transform levelUp = null!;
    Transform discription = null!;
    AbilityButton_Legacy[] abilities = [];
    float coroutineStartRealtime;

    /// <summary>Not used.</summary>
    public Routine? subCoroutine;

    public State state { get; private set; }

    /// <summary>Of the current animation, which takes a second.</summary>
    float Progress => Math.Min(Time.RealNow - coroutineStartRealtime, 1);

    protected override void OnCreate()
    {
        this.FindIfEmpty(ref bg_bk, "Bg_Bk");
        levelUp = Transform.Find("Level Up")!;
        discription = Transform.Find("Discription")!;
        abilities =
        [
            .. Enumerable.Range(0, Choices).Select(i => this.FindWidget<AbilityButton_Legacy>($"Ability{i}")!),
        ];
    }

    protected override void OnEnable() => StartRoutine(CoRun());

    IEnumerator CoRun()
    {
        Time.Scale = 0;
        Enter(State.Opening);
        // Progress counts real time, so it advances while the time scale is 0. A press cuts the
        // opening short.
        while (Progress < 1 && !Pointer.WentDown)
        {
            Unfold(Progress);
            yield return null;
        }

        Enter(State.Choosing);
        // The loop can end on a press or just short of a full share, so the unfolded position is
        // set here.
        Unfold(1);
        // With nothing to choose, the wait is skipped and the banner folds at once.
        if (SetAbilitySceneObjectsAsRandom())
            yield return Wait.Until(() => Array.Exists(abilities, button => button.abilityClickedInThisFrame));

        Enter(State.Closing);
        while (Progress < 1)
        {
            Unfold(1 - Progress);
            yield return null;
        }

        Enter(State.Finishing);
        Time.Scale = 1;
        SceneObject.SetActive(false);
        state = State.Done;
    }

    void Enter(State next)
    {
        state = next;
        coroutineStartRealtime = Time.RealNow;
        foreach (var button in abilities)
            button.SetActive(next == State.Choosing);
    }

    /// <summary>
    /// At a share of 0.5 the alpha is 70/255, the title stands near 357.5 and the description at
    /// -289: the two move apart.
    /// </summary>
    void Unfold(float share)
    {
        bg_bk.Color = new Color(0, 0, 0, BackgroundAlpha * share);
        levelUp.LocalPosition = new Vector3(0, BannerY + Travel * share, 0);
        discription.LocalPosition = new Vector3(0, DescriptionY - Travel * share, 0);
    }

    /// <returns>Whether there is anything to choose.</returns>
    bool SetAbilitySceneObjectsAsRandom()
    {
        // Random sort keys shuffle the list. With two entries, the third button gets -1.
        var types = AbilityDataHelper.GetUpgradableAbilityIndexList().OrderBy(_ => Rng.Value).ToList();
        for (var i = 0; i < abilities.Length; i++)
            abilities[i].SetAbilityIndex(i < types.Count ? types[i] : -1);
        return types.Count > 0;
    }
}
