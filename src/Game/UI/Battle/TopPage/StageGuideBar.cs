/*
 * Slides an icon along a row of chips, placed by chip id and by progress towards the next chip.
 * Init must come first, as it finds the icon and sorts the chips that the ids count.
 * SetObjectsByIDAndProgress updates the chips and sets only a target, which OnFixedStep approaches
 * at a limited speed; SetIcoUserIDLeftest sets the target and jumps there at once. The speed is
 * measured between the first two chips, so a bar needs at least two.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>A row of floor chips, along which the hero's icon slides.</summary>
public sealed class StageGuideBar : Behaviour
{
    /// <summary>How far short of the next chip the icon stops.</summary>
    float endLeftBiasLocalLength;
    Transform icoUser = null!;

    /// <summary>From left to right; the last is the boss.</summary>
    List<StageGuideBarChip> stageGuideBarChipList = [];
    float toMoveLocalX;

    public bool isBossRoomGuideBar { get; private set; }

    /// <summary>The steps from the floor's first room to its last; at least one.</summary>
    internal static int DoorsOfFloor => Math.Max(1, RoomBehaviorManager.roomList.Count - 1);

    int LastId => stageGuideBarChipList.Count - 1;

    public void Init(bool isBossRoomGuideBar, float endLeftBiasLocalLength)
    {
        (this.isBossRoomGuideBar, this.endLeftBiasLocalLength) = (isBossRoomGuideBar, endLeftBiasLocalLength);
        icoUser = Transform.Find("Ico_User")!;
        // The chips are gathered and set up once; a later call renews only the two settings and
        // the icon.
        if (stageGuideBarChipList.Count > 0)
            return;

        stageGuideBarChipList =
        [
            .. GetComponentsInChildren<StageGuideBarChip>(includeInactive: true)
                .OrderBy(chip => chip.Transform.LocalPosition.X),
        ];
        // In a boss room bar each chip counts as a boss floor, but only the last one has the boss
        // figure.
        for (var id = 0; id <= LastId; id++)
            stageGuideBarChipList[id].Init(isBossRoomGuideBar || id == LastId, id == LastId);
    }

    /// <summary>
    /// With neighbouring chips at 0 and 100 and a bias of 10, progress 0.5 gives 45 and progress 1
    /// stops at 90. The last chip has no next one, so progress is ignored there; a negative id
    /// gives the bar's own origin.
    /// </summary>
    public float GetLocalXByIDAndProgress(int id, float progress) =>
        id < 0 ? 0
        : id < LastId ? float.Lerp(XOf(id), XOf(id + 1) - endLeftBiasLocalLength, Numbers.Clamp01(progress))
        : XOf(LastId);

    public void SetIcoUserIDLeftest(int id) => MoveIcoUser(toMoveLocalX = GetLocalXByIDAndProgress(id, 0));

    public void MoveIcoUser(float localX) => icoUser.LocalPosition = icoUser.LocalPosition with { X = localX };

    public void SetObjectsByIDAndProgress(int id, float progress)
    {
        SelectToShowStageChip(id);
        SelectToShowWarp(id, progress);
        toMoveLocalX = GetLocalXByIDAndProgress(id, progress);
    }

    public void SelectToShowStageChip(int id)
    {
        for (var i = 0; i <= LastId; i++)
        {
            if (i == id || i == LastId)
                stageGuideBarChipList[i].Show();
            else
                stageGuideBarChipList[i].Hide();
        }
    }

    public void SelectToShowWarp(int id, float progress)
    {
        // The mark goes on the chip after the current one, once progress is full; a negative id
        // clears them all.
        for (var i = 0; i <= LastId; i++)
            stageGuideBarChipList[i].ShowHideWarp(id >= 0 && progress >= 1 && i == id + 1);
    }

    protected override void OnFixedStep()
    {
        if (icoUser == null)
            return;

        // One room's share of the first segment a second.
        var reach = (XOf(1) - endLeftBiasLocalLength - XOf(0)) / DoorsOfFloor * Time.FixedStep;
        var x = icoUser.LocalPosition.X;
        // A target nearer than one step is reached exactly, so the icon does not swing around it.
        MoveIcoUser(Math.Clamp(toMoveLocalX, x - reach, x + reach));
    }

    float XOf(int id) => stageGuideBarChipList[id].Transform.LocalPosition.X;
}
