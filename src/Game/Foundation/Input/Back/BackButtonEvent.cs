namespace Vexlane.Game.Foundation;

/// <summary>
/// Turns each press of back into one call: to the screen on top of the stack, or else to a fallback. One press closes
/// exactly one screen: a screen of the stack that answers a press takes it, and any other reader of the key asks
/// <see cref="TakePressForRouter"/> before it acts, in whichever order the two read the key in a frame.
/// </summary>
public sealed class BackButtonEvent : MBSingleton<BackButtonEvent>
{
    public static Action OnNullWaiterEventCalled = LogUnanswered;
    public static EnableMode MODE_ENABLE;

    static int cancelledInFrame = -1;

    public enum EnableMode
    {
        Normal,

        /// <summary>Only the fallback answers.</summary>
        NullEventOnly,
        Never,
    }

    /// <summary>The last one is the top.</summary>
    public static List<IBackButtonEventWaiter> waiterList { get; private set; } = [];

    /// <summary>The frame whose press has been taken, or -1.</summary>
    static int takenFrame = -1;

    /// <summary>Whether the top of the stack answers a press of back by itself, leaving none to a router.</summary>
    static bool IsTopAnswering =>
        MODE_ENABLE == EnableMode.Normal && waiterList is [.., var top] && top is not IRoutedBackButtonEventWaiter;

    /// <summary>
    /// For a reader of the key that routes the press among screens of its own: true when it may act on this frame's
    /// press, which it then takes; false when the stack's top screen answers it or has answered it already.
    /// </summary>
    public static bool TakePressForRouter()
    {
        if (takenFrame == Time.FrameCount || IsTopAnswering)
            return false;

        takenFrame = Time.FrameCount;
        return true;
    }

    /// <summary>Puts the waiter on top, also when it already waits further down.</summary>
    public static void AddWaiter(IBackButtonEventWaiter waiter)
    {
        RemoveWaiter(waiter);
        waiterList.Add(waiter);
    }

    public static void RemoveWaiter(IBackButtonEventWaiter waiter) => waiterList.Remove(waiter);

    /// <summary>Whether a controller's cancel was pressed in this frame, whether or not this has read it yet.</summary>
    public static bool WasCancelPressed =>
        cancelledInFrame == Time.FrameCount || VInput.GetButtonPressed(VirtualButtonTag.CancleMenu);

    protected override void OnCreate()
    {
        base.OnCreate();
        waiterList = [];
        takenFrame = -1;
        OnNullWaiterEventCalled = LogUnanswered;
        MODE_ENABLE = EnableMode.Normal;
    }

    protected override void OnFrame()
    {
        var pressed = Keyboard.WentDown(Key.Escape);
        if (!pressed && VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.CancleMenu))
            (pressed, cancelledInFrame) = (true, Time.FrameCount);
        if (!pressed || MODE_ENABLE == EnableMode.Never || takenFrame == Time.FrameCount)
            return;

        if (IsTopAnswering)
        {
            takenFrame = Time.FrameCount;
            waiterList[^1].OnCalledAsBackButtonEventTarget();
        }
        else if (MODE_ENABLE == EnableMode.Normal && waiterList is [.., var routed])
            routed.OnCalledAsBackButtonEventTarget();
        else
            OnNullWaiterEventCalled();
    }

    static void LogUnanswered() => Log.Info("Escape key!");
}
