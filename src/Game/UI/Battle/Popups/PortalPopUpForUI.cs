using System.Globalization;
using Vexlane.Game.UI.Console;

namespace Vexlane.Game.UI.Battle;

/// <summary>
/// A floor portal's bill: the floor it leads to and the reactors it burns. It only takes the fuel and reports
/// whether it was paid, to the scripts that opened it; the script moves the hero.
/// </summary>
public sealed class PortalPopUpForUI : PopUpForUI
{
    /// <summary>The material item that portals burn.</summary>
    public const int ReactorIndex = 310060;

    public enum EventEndState
    {
        NotPaid,
        Paid,
    }

    public ItemIconPortal itemIconPortal = null!;
    public Label labelFloorBefore = null!;
    public Label labelFloorAfter = null!;
    public Label labelMain = null!;

    /// <summary>The floor that the portal leads to, at least 1.</summary>
    public int floorNum = 1;
    public Button yesButton = null!;

    /// <summary>Runs before a move made by <see cref="GotoAnotherFloor_Cor"/>, or null.</summary>
    public IEnumerator? gotoAnotherFloorEvent;

    public EventEndState eventEndState { get; private set; }

    static ItemStoreData<MaterialItemData> Materials => HeroManager.GetFirstHero()!.heroData.materialItemStoreData;

    /// <summary>An imagine battle's way home is free.</summary>
    public static int GetRequiredReactorCount() => GameStageManager.currentDataImagineBattle == null ? 1 : 0;

    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(new("openWithFloor", OpenWithFloor));
    }

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        toAdd.Add("move", yesButton.SceneObject.AddComponent<ObjectForUI>());
    }

    public override void OnCalledAsBackButtonEventTarget() => No();

    public void OpenWithFloor(ScriptDataAndPlayer row)
    {
        var floor =
            Tutorial.MODE_Tutorial && GameStageManager.floor == -1 ? 1
            : GameStageManager.currentDataImagineBattle != null ? GameStageManager.savedFloor
            : (int)row.GetValue1();
        // The console build shows its own form of the bill, which the pad works and which reports to the same viewer.
        if (GameSceneManager.isSwitch && UIRootSwitch.portal is { } console)
            console.OpenWithFloor(floor);
        else
            Open(floor, null);
    }

    public void Open(int floorNum, IEnumerator? gotoAnotherFloorEvent)
    {
        (this.floorNum, this.gotoAnotherFloorEvent) = (floorNum, gotoAnotherFloorEvent);
        Open();
    }

    public override void Open()
    {
        floorNum = Math.Max(floorNum, 1);
        UIObjectCommander.portalEventViewer.ReportStart();
        base.Open();
    }

    public override void Init()
    {
        eventEndState = EventEndState.NotPaid;
        var required = GetRequiredReactorCount();
        if (Materials.GetFirstOrNullById(ReactorIndex) is { } held)
        {
            itemIconPortal.itemData = held;
            if (held.stackCount >= required)
                yesButton.IsEnabled = true;
        }
        else
        {
            var none = (MaterialItemData)ItemDataManager.Make(ReactorIndex)!;
            none.stackCount = 0;
            itemIconPortal.itemData = none;
        }

        labelFloorBefore.Text = FloorLabel(GameStageManager.floor);
        labelFloorAfter.Text = FloorLabel(floorNum);
        var gae = "gae".AsKey();
        labelMain.Text =
            $"{"portal_operating_fuel".AsKey()}\n{DataAssist.GetNameByItemIndex(ReactorIndex)} {required}{gae}\n"
            + $"({"possesion".AsKey()} {Materials.GetCountById(ReactorIndex)}{gae})";
        RootUI.singleton.BattleHUDUI.SetControllerActive(false);
        StartRoutine(ASDFASDF());
    }

    public void Yes()
    {
        var required = GetRequiredReactorCount();
        if (Materials.GetCountById(ReactorIndex) < required)
        {
            commander.getItemBoard.label.Text = "NOT_ENOUGH_REACTORS".AsKey();
            commander.ShowGetItemInfo();
            return;
        }

        Materials.RemoveItem(ReactorIndex, required);
        eventEndState = Tutorial.MODE_Tutorial ? EventEndState.NotPaid : EventEndState.Paid;
        Close();
    }

    public void No()
    {
        RootUI.singleton.BattleHUDUI.SetControllerActive(true);
        Close();
    }

    public override void Close()
    {
        UIObjectCommander.portalEventViewer.ReportEnd((int)eventEndState);
        base.Close();
    }

    /// <summary>Moves the hero through the portal, after the extra routine if one was given.</summary>
    public IEnumerator GotoAnotherFloor_Cor()
    {
        if (gotoAnotherFloorEvent != null)
            yield return commander.StartRoutine(gotoAnotherFloorEvent);
        RootUI.singleton.BattleHUDUI.SetControllerActive(true);
        GameStageManager.TransportToNormalFloor(floorNum);
    }

    /// <summary>The attack key pays, once a press; the routine ends with the popup.</summary>
    IEnumerator ASDFASDF()
    {
        yield return Wait.FixedStep;
        while (true)
        {
            if (VInput.GetButtonFixedPressedAndSyncIfTrue(VirtualButtonTag.Attack_1P))
                Yes();
            yield return Wait.FixedStep;
        }
    }

    static string FloorLabel(int floor) =>
        TableManager._DATA_FLOOR_STARTINFO.GetRow(floor) is { } row
            ? DataAssist.UI_FloorLabel(row.UI_FloorNumberOrQuestionMark(""))
            : DataAssist.UI_FloorLabel(floor.ToString(CultureInfo.InvariantCulture));
}
