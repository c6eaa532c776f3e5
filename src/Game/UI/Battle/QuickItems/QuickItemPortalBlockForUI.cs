/*
 * Shows one floor in the portal list and reports a choice to the popup above it. Init writes the
 * label, selects the row if the hero stands on that floor, and dims it if the popup's
 * IsPortalableFloor refuses it. A choice goes through SetToggle, which writes the popup's
 * selectedFloor and so enables or disables its move button.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>One floor of the quick portal's list, dimmed when the portal cannot go there.</summary>
public sealed class QuickItemPortalBlockForUI : ObjectForUI
{
    /// <summary>The alpha of a floor that cannot be chosen.</summary>
    const float DimmedAlpha = 60 / 255f;

    public int floor;
    public UIStateToggle bg = null!;
    public Toggle toggle = null!;
    public Image checkMark = null!;
    public Label labelOn = null!;
    public Label labelOff = null!;

    bool _portalable;

    public bool portalable
    {
        get => _portalable;
        set
        {
            _portalable = value;
            var colour = Color.White with { A = value ? 1 : DimmedAlpha };
            labelOn.Color = labelOff.Color = colour;
            labelOn.gradient = value;
            // The current floor's row is toggled on by Init yet shows no mark, as it is not
            // portalable.
            checkMark.enabled = value;
            bg.SetToggleState(value ? 0 : 1);
        }
    }

    public void Init(int floor)
    {
        this.floor = floor;
        Init();
    }

    public void Init()
    {
        FillEmpties();
        labelOn.Text = labelOff.Text = DataAssist.UI_FloorLabel(floor);
        // Calls SetToggle directly, since Click would refuse the current floor.
        if (floor == GameStageManager.floor)
            SetToggle();
        portalable = QuickItemPortalListPopUpForUI.IsPortalableFloor(floor);
    }

    public void FillEmpties()
    {
        this.FindIfEmpty(ref bg, "Bg");
        this.FindIfEmpty(ref toggle, "Toggle");
        this.FindIfEmpty(ref checkMark, "Checkmark");
        this.FindIfEmpty(ref labelOn, "Label_On");
        this.FindIfEmpty(ref labelOff, "Label_Off");
    }

    public void Click()
    {
        if (portalable)
            SetToggle();
    }

    public void SetToggle()
    {
        toggle.Set(true);
        GetComponentInParent<QuickItemPortalListPopUpForUI>()!.selectedFloor = floor;
    }
}
