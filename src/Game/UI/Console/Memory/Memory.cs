/*
 * Lists the story scenes and replays the one that is confirmed. Opening the menu runs Init, which
 * adds the wrapper the first time and refreshes it later; the wrapper takes its data from a static
 * list built once, and each Item colours its label by whether the scene's condition is fulfilled.
 * Confirming a fulfilled row starts a coroutine that makes the menu inactive, moves the UI root
 * away, plays the scene and then puts both back.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>The console's memory menu: the story scenes that can be watched again, faded until they have been reached.</summary>
public sealed class Memory : ActivableMenu
{
    const string Reachable = "FFFFFFFF";
    const string Faded = "FFFFFF8C";
    const int IntroReplay = 1001;
    const int BossFloorStep = 5;
    const int LastBossFloor = 50;

    /// <summary>Keeps the menus out of sight while a scene plays.</summary>
    static readonly Vector3 OffScreen = new(20000, 0, 0);

    /// <summary>
    /// Built at the first read and then kept. Whether a scene has been reached is not stored here
    /// but asked when a row is filled or confirmed.
    /// </summary>
    static List<EventReplayData>? _eventReplayDataList;

    /// <summary>The intro, then each boss's opening and closing scenes of floors 5 to 50.</summary>
    public static List<EventReplayData> eventReplayDataList => _eventReplayDataList ??= BuildList();

    /// <summary>
    /// Null until Init has added the wrapper. The pattern looks at index 0 alone, so the wrapper
    /// has to stay the menu's first child.
    /// </summary>
    public ScrollableGridListByOneDataForConsoleWrapper_EventReplayData? wrapper =>
        childItemList is [ScrollableGridListByOneDataForConsoleWrapper_EventReplayData first, ..] ? first : null;

    // The rows are built anew, so that a scene reached since the last opening is no longer faded; the highlight stays.
    public void Init()
    {
        if (!this.IsFirstInited())
            new ScrollableGridListByOneDataForConsoleWrapper_EventReplayData().AddTo(this);
        else
            wrapper?.InitIfParentNotNullKeepingSelectPosition();
        // The property is read again here, so that the wrapper just added at a first opening is
        // found as well.
        wrapper?.ReselectSelectedChiIdIfExist();
    }

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    static List<EventReplayData> BuildList()
    {
        List<EventReplayData> list =
        [
            new EventReplayData()
                .SetName("Intro")
                .SetReplayID(IntroReplay)
                .SetConditionType(EventReplayData.ConditionType.True),
        ];
        // Floors run 5, 10 and so on to 50, which is ten floors of two scenes; with the intro the
        // list holds 1 + 10 * 2 = 21 entries.
        for (var floor = BossFloorStep; floor <= LastBossFloor; floor += BossFloorStep)
        {
            list.Add(new EventReplayData().SetAsBossEventByFloor(floor, isOpen: true));
            list.Add(new EventReplayData().SetAsBossEventByFloor(floor, isOpen: false));
        }
        return list;
    }

    /// <summary>
    /// Plays one scene with the menus out of the way. The root's position is saved before it is
    /// moved and restored only when the player's routine has ended; the menu becomes active last,
    /// once it is back in view.
    /// </summary>
    static IEnumerator CoOnAButtonPressedWhenOpenAndActiveAndSelected(Memory menu, EventReplayData replay)
    {
        menu.TransToOpenButInactive();
        var root = UIRootSwitch.singleton.Transform;
        var home = root.LocalPosition;
        root.LocalPosition = OffScreen;
        var player = UIObjectCommander.singleton.eventAni;
        player.SceneObject.SetActive(true);
        yield return player.StartRoutine(player.CoReplayFromReplayPopUp(replay));
        root.LocalPosition = home;
        menu.TransToOpenAndActive();
    }

    /// <summary>The scenes' rows.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_EventReplayData
        : ScrollableGridListByOneDataForConsoleWrapper<EventReplayData>
    {
        /// <summary>
        /// The spread makes a new list at each call, so changes to the returned list do not reach
        /// the shared static one.
        /// </summary>
        public override List<EventReplayData> GetTotalListFunc() => [.. eventReplayDataList];

        public override void ApplyToOneBlockAction(SceneObject block, EventReplayData? replay) =>
            block.GetOrAddComponent<Item>().Init(replay!);

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>One scene's row; confirm plays it once it has been reached.</summary>
        public sealed class Item : ScrollableGridListByOneDataForConsoleItem<EventReplayData>
        {
            public EventReplayData eventReplayData = null!;

            public override void Init(EventReplayData replay)
            {
                eventReplayData = replay;
                var label = Transform.Find("Label")!.GetComponent<Label>()!;
                label.Text = replay.name;
                label.Color = ColorAssist.HexToColor(replay.IsFullfillCondition() ? Reachable : Faded);
            }

            public override void OnAddTo()
            {
                base.OnAddTo();
                AlternateBackground(DarkerRow, LighterRow);
            }

            public override void OnAButtonPressedWhenOpenAndActiveAndSelected()
            {
                // Confirm is ignored unless the menu lies at its origin: a squared distance of
                // 1e-10 is a distance of 0.00001, so a menu even one unit away is refused. The
                // condition is asked again rather than inferred from the label's colour.
                if (
                    UIRootSwitch.memory is not { } menu
                    || Vector3.DistanceSquared(menu.Transform.LocalPosition, Vector3.Zero) >= 1e-10f
                    || !eventReplayData.IsFullfillCondition()
                )
                    return;

                // The routine runs on the UI commander, not on this row, whose menu is made
                // inactive for the scene.
                UIObjectCommander.singleton.StartRoutine(
                    CoOnAButtonPressedWhenOpenAndActiveAndSelected(menu, eventReplayData)
                );
            }
        }
    }
}
