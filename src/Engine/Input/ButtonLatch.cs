namespace Vexlane.Engine;

/// <summary>One key or button as the game sees it: a press lasts until a frame and then a step have sampled it.</summary>
sealed class ButtonLatch
{
    const int LongestBacklog = 4;

    bool reported;
    int pendingChanges;
    int changedInFrame = -1;
    long stepsAfterChangeFrame;

    public bool IsDown { get; private set; }

    public bool WentDown => IsDown && changedInFrame == Time.FrameCount;

    public bool WentUp => !IsDown && changedInFrame == Time.FrameCount;

    public bool CanChange =>
        changedInFrame != Time.FrameCount && (!IsDown || Time.Scale == 0 || Time.StepCount > stepsAfterChangeFrame);

    /// <summary>Whether the report changed the state that the host last reported.</summary>
    public bool Report(bool down)
    {
        if (down == reported)
            return false;

        reported = down;

        // Taps that come faster than slow motion samples them must not play on long after the hand has stopped.
        pendingChanges += pendingChanges >= LongestBacklog ? -1 : 1;
        return true;
    }

    public void BeginFrame()
    {
        // The steps of the frame of a press run before its frame hooks, so what those hand on needs a later step.
        if (changedInFrame == Time.FrameCount - 1)
            stepsAfterChangeFrame = Time.StepCount;
        if (pendingChanges == 0 || !CanChange)
            return;

        pendingChanges--;
        IsDown = !IsDown;
        changedInFrame = Time.FrameCount;
    }
}
