namespace Vexlane.Game.UI.Battle;

/// <summary>Shows a floor's reboot time. It displays the start value and never counts down.</summary>
public sealed class RebootTimerForUI : ObjectForUI
{
    public enum State
    {
        Close,
        Play,
        Pause,
    }

    public Label labelTime = null!;

    public State state => State.Close;

    public int startSeconds { get; private set; }

    /// <summary>In fixed steps.</summary>
    public int remainFrames { get; private set; }

    public int remainSeconds
    {
        get => (int)MathF.Ceiling(Time.FixedStep * remainFrames);
        set => remainFrames = (int)MathF.Floor(value / Time.FixedStep);
    }

    public void Init()
    {
        this.FindIfEmpty(ref labelTime, "Time");
        this.FindWidget<Label>("Label01")!.Text = "rebooting_time".AsKey();
        startSeconds = remainFrames = 0;
    }

    public void SetStartSeconds(int seconds)
    {
        startSeconds = remainSeconds = seconds;
        WriteLabelTimeText();
    }

    public void StartAndPause(int seconds) => SetStartSeconds(seconds);

    public void StartAndPlay(int seconds)
    {
        SetStartSeconds(seconds);
        Play();
    }

    public void WriteLabelTimeText() => labelTime.Text = remainSeconds.ToTime();

    // Without a countdown there is nothing to start, stop or report. HUDs and scripts may ask all the same.
    public void Play(bool ignoreTutorialMode = false) { }

    public void Pause() { }

    public void Close() { }

    public void SetState(State state) { }

    public void SendAnalyticsReboot() { }

    public IEnumerator? CoPlay() => null;

    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(new("pause", _ => Pause()));
        toAdd.Add(new("close", _ => Close()));
        toAdd.Add(new("playTimer", _ => Play()));
    }
}
