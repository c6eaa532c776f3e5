/*
 * Fills the replay popup in two parts: a fixed button for the intro and a scrolling grid of boss
 * scenes. Init gives the grid a function that copies the list from GetList, and FillBlock, which
 * hands a scene to its EventReplayButtonBlock. That block checks the scene's condition whenever it
 * is filled, though the list is built only once.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The list of story scenes that can be watched again: the intro, and each boss's opening and fall.</summary>
public sealed class EventReplayPopUpForUI : PopUpForUI
{
    const int IntroScript = 1001;
    const int FirstBossFloor = 5;
    const int LastBossFloor = 60;
    const int BossFloorStep = 5;

    /// <summary>The boss scenes, made at the first opening and kept.</summary>
    public List<EventReplayData>? eventReplayDataList;

    public override void Init()
    {
        var intro = new EventReplayData()
            .SetName("Intro")
            .SetReplayID(IntroScript)
            .SetConditionType(EventReplayData.ConditionType.True);
        Transform.FindDeepChild("01 Intro")!.Find("Btn_01")!.GetComponent<EventReplayButtonBlock>()!.Init(intro);
        // The grid gets a copy, so reordering or trimming it leaves the kept list intact.
        Transform
            .FindDeepChild("02 Boss")!
            .GetComponentInChildren<ScrollableGridListByEventReplayData>(includeInactive: true)!
            .Init(() => [.. GetList()], FillBlock);
    }

    public List<EventReplayData> GetList()
    {
        if (eventReplayDataList != null)
            return eventReplayDataList;

        eventReplayDataList = [];
        // Floors 5, 10 and so on to 60 give 12 bosses and 24 entries, each opening just before its
        // fall.
        for (var floor = FirstBossFloor; floor <= LastBossFloor; floor += BossFloorStep)
        {
            eventReplayDataList.Add(new EventReplayData().SetAsBossEventByFloor(floor, isOpen: true));
            eventReplayDataList.Add(new EventReplayData().SetAsBossEventByFloor(floor, isOpen: false));
        }
        return eventReplayDataList;
    }

    static void FillBlock(SceneObject block, EventReplayData? replay)
    {
        if (replay != null)
            block.GetComponent<EventReplayButtonBlock>()!.Init(replay);
    }
}
