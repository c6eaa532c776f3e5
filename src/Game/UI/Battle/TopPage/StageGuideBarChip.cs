/*
 * Switches the parts of one chip on and off. Init chooses the parts that Show and Hide work on, so
 * it must run before them. The warp mark is apart from that list and is looked up at each call.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>One floor's mark on the stage guide.</summary>
public sealed class StageGuideBarChip : Component
{
    readonly List<Transform> toOnOffList = [];

    public bool isBossFloor { get; private set; }
    public bool isBossFigure { get; private set; }

    public void Init(bool isBossFloor, bool isBossFigure)
    {
        (this.isBossFloor, this.isBossFigure) = (isBossFloor, isBossFigure);
        // A later call renews the flags but keeps the parts chosen first.
        if (toOnOffList.Count > 0)
            return;

        toOnOffList.Add(Transform.Find(isBossFloor ? "Boss_Select" : "Stage_Select")!);
        if (isBossFigure)
            toOnOffList.Add(Transform.Find("Ico_Boss")!);
    }

    public void Show() => toOnOffList.ForEach(part => part.SetActive(true));

    public void Hide() => toOnOffList.ForEach(part => part.SetActive(false));

    public void ShowHideWarp(bool isShow) => Transform.Find("Stage_Warp").SetActive(isShow);
}
