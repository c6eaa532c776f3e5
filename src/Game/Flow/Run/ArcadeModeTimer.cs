/*
 * Adds up frame time in a routine and shows the sum on a label. isPlaying stays set when the
 * object is disabled, which lets OnEnable take up the count again.
 */
namespace Vexlane.Game.Flow;

/// <summary>The clock of an arcade run, in game time.</summary>
public sealed class ArcadeModeTimer : Behaviour
{
    Routine? counting;
    Label label = null!;
    /// <summary>
    /// Null before the first write, so even a time of 0 fills the label.
    /// </summary>
    int? shownSecond;

    /// <summary>Seconds.</summary>
    public float time
    {
        get;
        set
        {
            field = value;
            if (shownSecond == value.GetTotalSecond())
                return;

            shownSecond = value.GetTotalSecond();
            this.FindIfEmpty(ref label, "Time");
            label.Text = value.ToSimpleMinSecond("");
        }
    }

    public bool isPlaying { get; private set; }

    public void Play()
    {
        // Without this a second Play would leave two routines adding to the same time.
        StopRoutine(counting);
        isPlaying = true;
        if (IsActiveAndEnabled)
            counting = StartRoutine(CoCount());
    }

    public void Pause()
    {
        StopRoutine(counting);
        isPlaying = false;
    }

    public void SetZeroAndPause()
    {
        time = 0;
        Pause();
    }

    protected override void OnEnable()
    {
        if (isPlaying)
            Play();
    }

    IEnumerator CoCount()
    {
        while (true)
        {
            yield return null;
            time += Time.Delta;
        }
    }
}
