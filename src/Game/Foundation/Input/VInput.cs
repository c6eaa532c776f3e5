/*
 * Polls the sources of each button and stick tag in OnFrame, applies the tag's locks, and stores
 * the results in static dictionaries that the getters read. A button has a current and a previous
 * value, and an edge is the difference between them; OnFixedStep keeps a second such pair, copied
 * from the frame values. Press and release actions run inside OnFrame when a merged value changes.
 * The getters that end in AndSyncIfTrue consume an edge through SyncValues, which levels both
 * pairs, so the first reader to ask is the one that gets it.
 */
namespace Vexlane.Game.Foundation;

/// <summary>
/// The input hub, where game code reads its controls. It merges each tag's sources once a frame, and samples the
/// buttons again at every step, so that both kinds of reader see each press once.
/// </summary>
[RunsEarly]
public sealed partial class VInput : MBSingleton<VInput>
{
    /// <summary>
    /// Compared with a squared length, which spares a square root: a stick counts as resting below
    /// a length of 0.00001.
    /// </summary>
    const float RestingSqrLength = 1e-10f;

    /// <summary>
    /// Static fields are set in the order they are written, and PerButton and PerJoystick read
    /// these arrays, so both must stay above the dictionaries.
    /// </summary>
    static readonly VirtualButtonTag[] enumButtonList = Enum.GetValues<VirtualButtonTag>();
    static readonly VirtualJoystickTag[] enumJoystickList = Enum.GetValues<VirtualJoystickTag>();

    public static readonly Dictionary<VirtualButtonTag, Routine?> virtualButtonFixedBlockDic = PerButton<Routine?>(() =>
        null
    );

    internal static readonly Dictionary<VirtualButtonTag, List<IVirtualButton>> virtualButtonTagDic = PerButton<
        List<IVirtualButton>
    >(() => []);
    internal static readonly Dictionary<VirtualJoystickTag, List<IVirtualJoystick>> virtualJoystickTagDic = PerJoystick<
        List<IVirtualJoystick>
    >(() => []);
    internal static readonly Dictionary<VirtualButtonTag, Action?> virtualButtonPressDic = PerButton<Action?>(() =>
        null
    );
    internal static readonly Dictionary<VirtualButtonTag, Action?> virtualButtonReleaseDic = PerButton<Action?>(() =>
        null
    );

    /// <summary>
    /// UpdateButton writes the first pair once a frame and OnFixedStep the second once a step;
    /// SyncValues is the other writer of the button values.
    /// </summary>
    static readonly Dictionary<VirtualButtonTag, bool> virtualButtonValueDic = PerButton(() => false);
    static readonly Dictionary<VirtualButtonTag, bool> virtualButtonPrevValueDic = PerButton(() => false);
    static readonly Dictionary<VirtualButtonTag, bool> virtualButtonFixedValueDic = PerButton(() => false);
    static readonly Dictionary<VirtualButtonTag, bool> virtualButtonFixedPrevValueDic = PerButton(() => false);
    static readonly Dictionary<VirtualJoystickTag, Vector2> virtualJoystickValueDic = PerJoystick(() => Vector2.Zero);
    static readonly Dictionary<VirtualButtonTag, CustomLockHolder> virtualButtonLockHolderDic = PerButton(() =>
        new CustomLockHolder()
    );
    static readonly Dictionary<VirtualJoystickTag, CustomLockHolder> virtualJoystickLockHolderDic = PerJoystick(() =>
        new CustomLockHolder()
    );

    public static Action? OnBeforUpdateEvent;

    /// <summary>
    /// Runs after the field initializers, so the press dictionary already has its keys here.
    /// </summary>
    static VInput() => AddButtonPressEvent(VirtualButtonTag.Fever, UIFeverButton.Click);

    public static bool GetButton(VirtualButtonTag tag) => virtualButtonValueDic[tag];

    /// <summary>Asks the sources now, whatever the locks say.</summary>
    public static bool GetButtonWithoutLock(VirtualButtonTag tag) =>
        virtualButtonTagDic[tag].Exists(static source => source.buttonValue);

    /// <summary>
    /// Stays true until the next OnFrame, unless a sync consumes the edge first, so every reader in
    /// the same frame can see it.
    /// </summary>
    public static bool GetButtonPressed(VirtualButtonTag tag) =>
        !virtualButtonPrevValueDic[tag] && virtualButtonValueDic[tag];

    public static bool GetButtonReleased(VirtualButtonTag tag) =>
        virtualButtonPrevValueDic[tag] && !virtualButtonValueDic[tag];

    public static bool GetButtonFixedPressed(VirtualButtonTag tag) =>
        !virtualButtonFixedPrevValueDic[tag] && virtualButtonFixedValueDic[tag];

    public static bool GetButtonFixedReleased(VirtualButtonTag tag) =>
        virtualButtonFixedPrevValueDic[tag] && !virtualButtonFixedValueDic[tag];

    public static bool GetButtonPressedAndSyncIfTrue(VirtualButtonTag tag) => SyncIf(GetButtonPressed(tag), tag);

    public static bool GetButtonReleasedAndSyncIfTrue(VirtualButtonTag tag) => SyncIf(GetButtonReleased(tag), tag);

    /// <summary>
    /// Consumes the per-frame edge as well as the fixed one, because SyncValues levels both.
    /// </summary>
    public static bool GetButtonFixedPressedAndSyncIfTrue(VirtualButtonTag tag) =>
        SyncIf(GetButtonFixedPressed(tag), tag);

    public static bool GetButtonFixedReleasedAndSyncIfTrue(VirtualButtonTag tag) =>
        SyncIf(GetButtonFixedReleased(tag), tag);

    /// <summary>Consumes the tag's edges, so that no other reader sees them.</summary>
    public static void SyncValues(VirtualButtonTag tag) =>
        virtualButtonPrevValueDic[tag] =
            virtualButtonFixedValueDic[tag] =
            virtualButtonFixedPrevValueDic[tag] =
                virtualButtonValueDic[tag];

    public static Vector2 GetJoystick(VirtualJoystickTag tag) => virtualJoystickValueDic[tag];

    /// <summary>An action that is already there moves to the end.</summary>
    public static void AddButtonPressEvent(VirtualButtonTag tag, Action action) =>
        virtualButtonPressDic[tag] = virtualButtonPressDic[tag] - action + action;

    /// <inheritdoc cref="AddButtonPressEvent"/>
    public static void AddButtonReleaseEvent(VirtualButtonTag tag, Action action) =>
        virtualButtonReleaseDic[tag] = virtualButtonReleaseDic[tag] - action + action;

    public static void RemoveButtonPressEvent(VirtualButtonTag tag, Action action) =>
        virtualButtonPressDic[tag] -= action;

    public static void RemoveButtonReleaseEvent(VirtualButtonTag tag, Action action) =>
        virtualButtonReleaseDic[tag] -= action;

    /// <summary>
    /// Sticks come after buttons, so a lock that a button's action takes already holds for them in
    /// the same frame.
    /// </summary>
    protected override void OnFrame()
    {
        OnBeforUpdateEvent?.Invoke();
        foreach (var tag in enumButtonList)
            UpdateButton(tag);
        foreach (var tag in enumJoystickList)
            virtualJoystickValueDic[tag] = virtualJoystickLockHolderDic[tag].isLocked ? default : FirstDeflection(tag);
    }

    protected override void OnFixedStep()
    {
        // When two steps follow one frame with a new press, the first goes from false to true and
        // the second from true to true, so only the first reports it. The lock is tested again
        // because it may have been taken since the frame.
        foreach (var tag in enumButtonList)
        {
            virtualButtonFixedPrevValueDic[tag] = virtualButtonFixedValueDic[tag];
            virtualButtonFixedValueDic[tag] = !virtualButtonLockHolderDic[tag].isLocked && virtualButtonValueDic[tag];
        }
    }

    static void UpdateButton(VirtualButtonTag tag)
    {
        var was = virtualButtonValueDic[tag];
        // A lock taken while the button is held makes this false, so the release actions run;
        // unlocking it while it is still held runs the press actions.
        var down = !virtualButtonLockHolderDic[tag].isLocked && GetButtonWithoutLock(tag);
        try
        {
            // The actions run before the new value is stored, so GetButton called inside one still
            // gives the previous state.
            if (down != was)
                (down ? virtualButtonPressDic : virtualButtonReleaseDic)[tag]?.Invoke();
        }
        finally
        {
            // An action that throws would otherwise run again in every frame, and starve the later tags.
            virtualButtonPrevValueDic[tag] = was;
            virtualButtonValueDic[tag] = down;
        }
    }

    static Vector2 FirstDeflection(VirtualJoystickTag tag)
    {
        // Sources are not added up: the first in list order that is deflected wins, and the rest
        // are not asked.
        foreach (var source in virtualJoystickTagDic[tag])
        {
            var value = source.joystickValue;
            if (value.LengthSquared() >= RestingSqrLength)
                return value;
        }
        return default;
    }

    static bool SyncIf(bool edge, VirtualButtonTag tag)
    {
        if (edge)
            SyncValues(tag);
        return edge;
    }

    /// <summary>
    /// Calls make once for each tag, so that lists and lock holders are not shared between tags.
    /// Two enum names with the same number would make ToDictionary throw on the duplicate key.
    /// </summary>
    static Dictionary<VirtualButtonTag, T> PerButton<T>(Func<T> make) =>
        enumButtonList.ToDictionary(tag => tag, _ => make());

    static Dictionary<VirtualJoystickTag, T> PerJoystick<T>(Func<T> make) =>
        enumJoystickList.ToDictionary(tag => tag, _ => make());
}
