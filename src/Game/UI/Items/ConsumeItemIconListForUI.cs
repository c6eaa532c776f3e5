/*
 * Binds a row of consumable icons to table rows, runs the effect of a touched one and places the
 * caps around what is shown. The first Init hands out item data and touch actions; later calls
 * only refresh the counts. A touch passes the shared lock, then ConsumeItemFunction, which finds
 * the consume extension on the icon and has it take one piece, either directly or through a
 * popup's callback. LineUp closes these paths, because a changed count can change which icons
 * show.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The bar of consumables that one touch uses, between two caps that follow the icons shown.</summary>
public sealed class ConsumeItemIconListForUI : ObjectForUI
{
    const int IconCount = 4;

    /// <summary>The bar ignores touches while this holds a lock.</summary>
    public static readonly CustomLockHolder lockHolder = new();

    public Grid? iconGrid;
    public List<ConsumeItemIconWithButton> icoItemList = [];
    public SceneObject? bg1;
    public SceneObject? bg2;

    /// <summary>How far the caps stand beyond the outermost icons' centres.</summary>
    public float bgGap;
    public bool firstInited;

    /// <summary>After a touch has used a consumable, or opened the list that uses one.</summary>
    public event Action? ItemUsed;

    public void Init()
    {
        FillEmpties();
        // The icons keep the data and actions of the first run, so a repeated Init only has to
        // bring counts and layout up to date.
        if (firstInited)
        {
            UpdateHavingCountLineUp();
            return;
        }

        for (var i = 0; i < icoItemList.Count; i++)
        {
            var icon = icoItemList[i];
            // The row follows the icon's place in the list: place 0 asks for row 1, place 3 for
            // row 4.
            icon.Init(TableManager._DATA_ITEM_STUFF.GetRow(i + 1), GetButtonAction(icon));
        }
        LineUp();
        firstInited = true;
    }

    public void FillEmpties()
    {
        if (iconGrid == null && Transform.Find("IconGrid") is { } grid)
            iconGrid = grid.SceneObject.GetComponent<Grid>();
        if (icoItemList.Count == 0)
        {
            for (var i = 1; i <= IconCount; i++)
            {
                // A widget that is not found is skipped, so the list can hold fewer than IconCount
                // icons.
                if (this.FindWidget<ConsumeItemIconWithButton>($"Ico_Item{i}") is { } icon)
                    icoItemList.Add(icon);
            }
        }
        if (bg1 == null && Transform.FindDeepChild("Bg1") is { } left)
            bg1 = left.SceneObject;
        if (bg2 == null && Transform.FindDeepChild("Bg2") is { } right)
            bg2 = right.SceneObject;
    }

    public Action GetButtonAction(ConsumeItemIconWithButton icon) =>
        () =>
        {
            // Read at the moment of the touch, so a lock taken after Init also holds for actions
            // handed out earlier.
            if (lockHolder.isLocked)
                return;

            Log.Info($"itemBtn {(icon.itemData != null ? icon.itemData.m_UniqueIndex : 0)} 사용됨");
            ConsumeItemFunction(icon);
            LineUp();
            ItemUsed?.Invoke();
        };

    public void ConsumeItemFunction(ConsumeItemIconWithButton icon)
    {
        if (
            GameStageManager.gameMode == GameStageManager.GameMode.Arcade
            && GameStageManager.floor == GameStageManager.ARCADE_LOBBY_FLOOR_INDEX
        )
            return;
        // Checked before the switch, so that no effect is given when there is no extension to take
        // the piece.
        if (icon.itemData == null || hero == null || ConsumeOf(icon) is not { } consume)
            return;

        switch (icon.itemData.m_StuffKind)
        {
            case StuffKind.RefillHp:
                hero.FullChargeHp();
                consume.UseOne();
                break;
            case StuffKind.RefillMp:
                hero.FullChargeMp();
                consume.UseOne();
                break;
            case StuffKind.Portal:
                // UseOne is handed over, not called: opening the list costs nothing, and a piece
                // goes only when the popup runs the callback. The drone list works the same way.
                OpenQuickPortal(consume.UseOne);
                break;
            case StuffKind.Drone:
                OpenDrone(consume.UseOne);
                break;
        }
    }

    public void LineUp()
    {
        if (iconGrid == null)
            return;

        iconGrid.enabled = true;
        iconGrid.Reposition();
        // Counts the grid's active children and not icoItemList, so the caps follow what is laid
        // out.
        var shown = 0;
        for (var i = 0; i < iconGrid.Transform.ChildCount; i++)
        {
            if (iconGrid.Transform.GetChild(i).SceneObject.ActiveSelf)
                shown++;
        }
        bg1.SetActiveIfAny(shown > 0);
        bg2.SetActiveIfAny(shown > 0);
        if (shown == 0)
            return;

        // Half the distance between the outermost centres, plus the gap, for a row centred on 0.
        // With a gap of 60, a cell width of 100 and three icons, it is 60 + 100 * 0.5 * 2 = 160,
        // so the caps stand at -160 and 160. One icon leaves just the gap.
        var reach = bgGap + iconGrid.cellWidth * 0.5f * (shown - 1);
        if (bg1 != null)
            bg1.Transform.LocalPosition = new Vector3(-reach, 0, 0);
        if (bg2 != null)
            bg2.Transform.LocalPosition = new Vector3(reach, 0, 0);
    }

    public void UpdateHavingCountLineUp()
    {
        foreach (var icon in icoItemList)
        {
            // An icon without the extension has no count to refresh and is passed over.
            if (ConsumeOf(icon) is { } consume)
                consume.UpdateHavingCountAndCloseIfZero();
        }
        LineUp();
    }

    static ConsumeItemIconWithButtonExtend_Consume? ConsumeOf(ConsumeItemIconWithButton icon) =>
        icon.GetComponent<ConsumeItemIconWithButtonExtend_Consume>();

    void OpenQuickPortal(Action afterMove) => commander.quickItemPortalListPopUp.Open(afterMove);

    void OpenDrone(Action afterGathering) => commander.quickItemDroneListPopUp.Open(afterGathering);
}
