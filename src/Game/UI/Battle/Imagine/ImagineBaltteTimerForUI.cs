namespace Vexlane.Game.UI.Battle;

/// <summary>The clock of an imagine battle, in game time.</summary>
public sealed class ImagineBaltteTimerForUI : Behaviour
{
    /// <summary>Seconds.</summary>
    public float timeSpand;

    Label label = null!;
    int? shownSecond;

    public bool isPlaying { get; set; }

    public void Init() => (timeSpand, isPlaying) = (0, true);

    /// <summary>Despite the name, it goes on counting.</summary>
    public void SetZeroAndStop() => Init();

    protected override void OnCreate() => this.FindIfEmpty(ref label, "Label02");

    protected override void OnFixedStep()
    {
        if (isPlaying)
            timeSpand += Time.FixedStep;
        if (shownSecond == timeSpand.GetTotalSecond())
            return;

        shownSecond = timeSpand.GetTotalSecond();
        label.Text = timeSpand.ToSimpleMinSecond("");
    }
}
