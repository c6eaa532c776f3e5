/*
 * Draws one robot type and reports its selection to the panel that owns it. The panel assigns
 * supportRobotData and then calls Init, which stores the type and the listener and redraws the
 * icon from them. A click sets isSelected, which calls the listener and then colours the frame.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>One robot type in the support robot panel: black while the hero has none of it, marked "E" while it is along.</summary>
public sealed class SupportRobotIconForUI : Behaviour
{
    const string SelectedFrameColor = "FFFF00FF";
    const string FrameColor = "FFFFFFFF";
    const int ShownGrade = 0;

    static readonly Action<SupportRobotIconForUI> Nothing = _ => { };

    public int groupID;
    public SupportRobotData? supportRobotData;
    public Action<SupportRobotIconForUI> OnSelectedEvent = Nothing;

    bool _isSelected;

    public bool isSelected
    {
        get => _isSelected;
        set
        {
            // The listener runs before the field is written because SupportInventoryForUI answers
            // by setting isSelected to false on every icon, this one included; in the reverse
            // order the chosen icon would end up unselected. Setting false raises no event, so
            // that answer does not loop.
            if (value)
                OnSelectedEvent(this);
            _isSelected = value;
            SetFrame();
        }
    }

    public void Init(int robotTypeID, Action<SupportRobotIconForUI> onSelected)
    {
        // Written to the field, not the property, so the frame is drawn once, by SetObjects below,
        // after the type is known.
        _isSelected = false;
        SetGroupID(robotTypeID);
        OnSelectedEvent = onSelected;
        SetObjects();
    }

    public void SetGroupID(int robotTypeID) => groupID = robotTypeID;

    public bool CanFindInInventory() => supportRobotData != null;

    public void SetObjects()
    {
        SetIconImg();
        SetEquipMark();
        SetFrame();
        SetButtonEvent();
    }

    public void SetIconImg()
    {
        var img = this.FindWidget<Image>("Img")!;
        if (supportRobotData != null)
        {
            img.SpriteName = supportRobotData.UI_GetIconName();
            img.Color = Color.White;
            return;
        }

        var row = TableManager._DATA_SUPPORT_ROBOT.GetByIDAndGrade(groupID, ShownGrade);
        img.SpriteName = row != null ? row.m_IconName : "";
        img.Color = Color.Black;
    }

    public void SetEquipMark()
    {
        var mark = this.FindWidget<Label>("Label_Equip")!;
        var isAlong = supportRobotData != null && supportRobotData.IsEquiped();
        mark.SetActive(isAlong);
        if (isAlong)
            mark.Text = "E";
    }

    public void SetFrame() =>
        this.FindWidget<Image>("Frame")!.Color = ColorAssist.HexToColor(isSelected ? SelectedFrameColor : FrameColor);

    public void SetButtonEvent() => GetComponent<Button>()!.onClick.Set(OnButtonClick);

    public void OnButtonClick() => isSelected = true;
}
