namespace Vexlane.Engine;

/// <summary>A started routine. Another routine may yield it to wait until it has ended or was stopped.</summary>
public sealed class Routine
{
    static Routine? running;

    readonly Behaviour owner;
    IEnumerator current;
    Stack<IEnumerator>? callers;
    List<Routine>? waiters;
    Wait.WaitKind waitingFor;
    double due;
    int suspendedInFrame;

    internal Routine(Behaviour owner, IEnumerator body, string? method)
    {
        this.owner = owner;
        Body = current = body;
        Method = method;
    }

    /// <summary>Tells a routine's body that it was stopped, and is only running on to its next wait.</summary>
    public static bool IsRunningOneStopped => running is { IsDone: true };

    public bool IsDone { get; private set; }

    internal IEnumerator Body { get; }

    internal Behaviour Owner => owner;

    internal string? Method { get; }

    /// <summary>Whether a wait for a frame or for seconds is over. Either lasts into the next frame at least.</summary>
    internal bool IsDue =>
        suspendedInFrame != Time.FrameCount
        && waitingFor switch
        {
            Wait.WaitKind.Seconds => Time.Scaled + Time.Tolerance >= due,
            Wait.WaitKind.RealSeconds => Time.Real + Time.Tolerance >= due,
            _ => true,
        };

    /// <summary>A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        // Stopping happens in the middle of deactivations, so waiters go on in a frame of their own.
        if (End())
            waiters?.ForEach(waiter => waiter.Suspend(Wait.Frame));
    }

    internal void Resume()
    {
        var outer = running;
        running = this;
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Log.Error($"A routine of {owner}", exception);
            Stop();
        }
        finally
        {
            running = outer;
        }
    }

    void Advance()
    {
        while (!IsDone)
        {
            if (!current.MoveNext())
            {
                if (callers?.Count > 0)
                    current = callers.Pop();
                else if (End())
                    waiters?.ForEach(waiter => waiter.Resume());
                continue;
            }

            switch (current.Current)
            {
                case Wait wait:
                    Suspend(wait);
                    return;
                case IEnumerator nested:
                    (callers ??= new()).Push(current);
                    current = nested;
                    break;
                case Routine { IsDone: true }:
                    break;
                case Routine other:
                    (other.waiters ??= []).Add(this);
                    return;
                default:
                    Suspend(Wait.Frame);
                    return;
            }
        }
    }

    void Suspend(Wait wait)
    {
        if (IsDone)
            return;

        waitingFor = wait.Kind;
        if (waitingFor == Wait.WaitKind.FixedStep)
        {
            RoutineQueue.FixedStep.Add(this);
        }
        else if (waitingFor == Wait.WaitKind.EndOfFrame)
        {
            RoutineQueue.EndOfFrame.Add(this);
        }
        else
        {
            due = wait.Duration + (waitingFor == Wait.WaitKind.Seconds ? Time.Scaled : Time.Real);
            suspendedInFrame = Time.FrameCount;
            RoutineQueue.Frame.Add(this);
        }
    }

    bool End()
    {
        if (IsDone)
            return false;

        IsDone = true;
        owner.Forget(this);
        return true;
    }
}
