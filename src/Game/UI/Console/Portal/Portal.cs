/*
 * Asks the player to confirm a jump to a floor, takes the fuel and leaves the outcome in
 * eventEndState. Each opening needs a call of Init, which sets the destination, writes the labels
 * and clears the last outcome; OpenWithFloor does both steps, while PortalList opens the menu
 * itself and then calls Init. OnFrame handles the confirm, and OnDisableMenu reports the outcome
 * to the portal event viewer. Scripts can open the menu and wait for it through the registered
 * methods.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>
/// The console's confirmation of a jump between floors: it shows both floors and the fuel, takes the fuel on confirm
/// and reports whether it was paid. Whoever opened it moves the hero.
/// </summary>
public sealed class Portal : ActivableMenu, IStandardScriptableTarget
{
    /// <summary>The reactor, which portals burn.</summary>
    public const int FuelItemIndex = 310060;

    public enum EventEndState
    {
        NotPaid,
        Paid,
    }

    /// <summary>
    /// PortalList reads this once the menu has closed and moves the hero only on Paid. Leaving
    /// without a confirm keeps the NotPaid set by Init.
    /// </summary>
    public EventEndState eventEndState { get; private set; }

    public ScriptTables ScriptTables => field ??= new();

    /// <summary>The floor that the current opening leads to.</summary>
    public int toMoveFloor { get; private set; }

    public void OpenWithFloor(int floor)
    {
        TransToOpenAndActive();
        Init(floor);
    }

    public void Init(int floor)
    {
        toMoveFloor = floor;
        // D2 pads to two digits, so floor 5 shows as 05.
        Text("02 Move/01/LabelNum", GameStageManager.floor.ToString("D2"));
        Text("02 Move/02/LabelNum", floor.ToString("D2"));
        Transform.FindDeepChild("Ico01/Img_Item")!.GetComponent<Image>()!.SpriteName =
            TableManager._DATA_ITEM.GetRow(FuelItemIndex)?.m_IconName ?? "";
        Text(
            "02 Item/Label",
            SB.Str(
                "portal_operating_fuel".AsKey(),
                "\n",
                DataAssist.GetNameByItemIndex(FuelItemIndex),
                " ",
                GetRequiredReactorCount().ToString(),
                "gae".AsKey(),
                "\n(",
                "possesion".AsKey(),
                " ",
                HeldFuel().ToString(),
                "gae".AsKey(),
                ")"
            )
        );
        // Without this reset, backing out after an earlier paid jump would still read as Paid.
        eventEndState = EventEndState.NotPaid;
        UIObjectCommander.portalEventViewer.ReportStart();
    }

    /// <summary>
    /// The price is 0 while an imagine battle is set and 1 otherwise. At 0 the shortage test in
    /// OnFrame, 0 held &lt; 0 needed, is false, so no fuel has to be held.
    /// </summary>
    public static int GetRequiredReactorCount() => GameStageManager.currentDataImagineBattle != null ? 0 : 1;

    public void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd) =>
        toAdd.Add("move", SceneObject.GetOrAddComponent<ObjectForUI>());

    public void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        toAdd.Add(new("openWithFloor", row => OpenWithFloor((int)row.GetValue1())));
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForClose", _ => WaitWhile(shown: true)));
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForOpen", _ => WaitWhile(shown: false)));
    }

    protected override void OnFrame()
    {
        if (state != (int)State.OpenAndActive || !VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            return;

        var need = GetRequiredReactorCount();
        // With 0 held and 1 needed the message appears and the menu stays open, nothing having
        // been taken.
        if (HeldFuel() < need)
        {
            var commander = UIObjectCommander.singleton;
            commander.getItemBoard.label.Text = "NOT_ENOUGH_REACTORS".AsKey();
            commander.ShowGetItemInfo();
            return;
        }

        HeroManager.GetFirstHero()!.heroData.materialItemStoreData.RemoveItem(FuelItemIndex, need);
        // In the tutorial the fuel is removed but the outcome stays NotPaid, so PortalList would
        // not move the hero. The outcome has to be set before BackToPrev, because OnDisableMenu
        // reports it.
        eventEndState = Tutorial.MODE_Tutorial ? EventEndState.NotPaid : EventEndState.Paid;
        BackToPrev();
    }

    protected override void OnDisableMenu() => UIObjectCommander.portalEventViewer.ReportEnd((int)eventEndState);

    static int HeldFuel() =>
        HeroManager.GetFirstHero() is { } hero ? hero.heroData.materialItemStoreData.GetCountById(FuelItemIndex) : 0;

    /// <summary>
    /// Waits while the menu's object is active (shown true) or inactive (shown false), and ends at
    /// once if that is already over.
    /// </summary>
    IEnumerator WaitWhile(bool shown)
    {
        while (SceneObject.ActiveSelf == shown)
            yield return Wait.Frame;
    }

    void Text(string path, string text) => Transform.FindDeepChild(path)!.GetComponent<Label>()!.Text = text;
}
