/*
 * Draws one combo number, its picture and its pop, each time ComboForUI passes on a new count;
 * Init must run first, as it finds the widgets and sets the pop interval.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>One of the combo display's two numbers.</summary>
public sealed class ComboAniForUI : ObjectForUI
{
    public UIReactiveTweener reactiveTweener = null!;
    public Label labelComboNum = null!;
    public Image img = null!;

    bool isHalfOption;

    /// <summary>The number pops at every multiple of this.</summary>
    int tempint = 1;

    /// <summary>
    /// The interval must not be 0, because ApplyNewValue divides by it.
    /// </summary>
    public void Init(bool isHalfOption, int tempint)
    {
        if (reactiveTweener == null)
            reactiveTweener = GetComponent<UIReactiveTweener>()!;
        this.FindIfEmpty(ref labelComboNum, "Label_ComboNum");
        this.FindIfEmpty(ref img, "Img");
        (this.isHalfOption, this.tempint) = (isHalfOption, tempint);
    }

    public void ApplyNewValue(ComboValue comboValue)
    {
        var count = comboValue.comboValue;
        // With an interval of 10, counts 10 and 20 pop but 11 does not; with 1, each count does.
        if (count % tempint == 0)
        {
            // Setting true on an enabled tweener would change nothing, so it is switched off
            // first.
            reactiveTweener.enabled = false;
            reactiveTweener.enabled = true;
        }
        SceneObject.SetActive(count != 0);
        labelComboNum.Text = $"{count}";
        ChangeColorByComboNum(count);
    }

    public void ChangeColorByComboNum(int comboNum) =>
        labelComboNum.Color = img.Color = ComboForUI.ComboColor.GetColorStringByComboNum(comboNum, isHalfOption);
}
