namespace Vexlane.Game.Foundation;

/// <summary>Turns each press of back into one call: to the screen on top of the stack, or else to a fallback.</summary>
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

    /// <summary>Puts the waiter on top, also when it already waits further down.</summary>
    public static void AddWaiter(IBackButtonEventWaiter waiter)
    {
        RemoveWaiter(waiter);
        waiterList.Add(waiter);
    }

    public static void RemoveWaiter(IBackButtonEventWaiter waiter) => waiterList.Remove(waiter);

    /// <summary>Whether a controller's cancel press was taken in this frame, for a reader that routes back itself.</summary>
    public static bool WasCancelPressedInFrame => cancelledInFrame == Time.FrameCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        waiterList = [];
        OnNullWaiterEventCalled = LogUnanswered;
        MODE_ENABLE = EnableMode.Normal;
    }

    protected override void OnFrame()
    {
        var pressed = Keyboard.WentDown(Key.Escape);
        if (!pressed && VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.CancleMenu))
            (pressed, cancelledInFrame) = (true, Time.FrameCount);
        if (!pressed || MODE_ENABLE == EnableMode.Never)
            return;

        if (MODE_ENABLE == EnableMode.Normal && waiterList is [.., var top])
            top.OnCalledAsBackButtonEventTarget();
        else
            OnNullWaiterEventCalled();
    }

    static void LogUnanswered() => Log.Info("Escape key!");
}
