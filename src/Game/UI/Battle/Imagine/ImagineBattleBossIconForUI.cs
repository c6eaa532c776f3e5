/*
 * Shows one boss group as locked, open or chosen, and reports a choice to its owner. Init binds
 * the group and the owner's callback; a click sets isSelected, which runs the callback and then
 * redraws through DoSetting. The owner's callback is what deselects the other icons.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>One boss group on the imagine battle page, which opens once the player has gone deep enough.</summary>
public sealed class ImagineBattleBossIconForUI : ObjectForUI
{
    /// <summary>Group g opens once a floor beyond 5 × g has been reached.</summary>
    public const int FloorsPerGroup = 5;

    public int groupIndex;

    /// <summary>Runs before the icon becomes the chosen one.</summary>
    public Action<ImagineBattleBossIconForUI> OnBeforeSelectEvent = static _ => { };

    Button button = null!;
    Image img = null!;
    SceneObject blind = null!;
    Image frame = null!;
    Image background = null!;

    /// <summary>
    /// The callback must come before the assignment: the page's handler sets every icon to false,
    /// this one included, and the assignment then marks this one. Setting false runs no callback,
    /// so the handler does not call itself again.
    /// </summary>
    public bool isSelected
    {
        get;
        set
        {
            if (value)
                OnBeforeSelectEvent(this);
            field = value;
            DoSetting();
        }
    }

    /// <summary>
    /// Group 2 needs a deepest floor above 10, so it opens at 11.
    /// </summary>
    public bool isAvailable => GameStageManager.maxFloor > FloorsPerGroup * groupIndex;

    public void Init(int groupIndex, Action<ImagineBattleBossIconForUI>? onBeforeSelect)
    {
        if (button == null)
            button = GetComponent<Button>() ?? SceneObject.AddComponent<Button>();
        img ??= Transform.Find("Img")!.GetComponent<Image>()!;
        blind ??= Transform.FindDeepChild("Blind")!.SceneObject;
        frame ??= this.FindWidget<Image>("Frame/Frame")!;
        background ??= this.FindWidget<Image>("Bg01")!;

        this.groupIndex = groupIndex;
        OnBeforeSelectEvent = onBeforeSelect ?? (static _ => { });
        // Comes after groupIndex is set, since the setter redraws from it.
        isSelected = false;
    }

    public void OnClickButton() => isSelected = true;

    void DoSetting()
    {
        var available = isAvailable;
        // A locked or already chosen icon gets an empty click list.
        button.onClick = available && !isSelected ? [new MethodCall(this, nameof(OnClickButton))] : [];
        img.SpriteName = TableManager._DATA_IMAGINEBATTLE.GetRowByGidAndLevel(groupIndex, 1)?.m_GroupIcon ?? "";
        blind.SetActive(!available);
        frame.SpriteName = available ? "icoframe_boss01_frame01" : "icoframe_boss01_frame02";
        background.SpriteName = (available, isSelected) switch
        {
            (false, _) => "icoframe_boss01_bg01",
            (true, false) => "icoframe_boss01_bg02",
            (true, true) => "icoframe_boss01_bg03",
        };
    }
}
