/*
 * Fills the name and count labels for the popup's panels, which reach it through Init.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>A panel of the video offer that names the reward and its count.</summary>
public class ShowAdAndGetItemPopUp_Content : Behaviour
{
    const string RewardNameKey = "ruvi";
    const string CounterKey = "gae";

    public ShowAdAndGetItemPopUp showAdPopUp = null!;
    public Label labelName = null!;
    public Label labelInfo = null!;

    public virtual void Init(ShowAdAndGetItemPopUp showAdPopUp)
    {
        this.showAdPopUp = showAdPopUp;
        this.FindIfEmpty(ref labelName, "Label_Name");
        this.FindIfEmpty(ref labelInfo, "Label_Info");
        labelName.Text = RewardNameKey.AsKey();
        // The count is joined to the translated counter without a space; GetRewardCountBySituation
        // returns 0, so the text starts with 0.
        labelInfo.Text = $"{showAdPopUp.GetRewardCountBySituation()}{CounterKey.AsKey()}";
    }
}
