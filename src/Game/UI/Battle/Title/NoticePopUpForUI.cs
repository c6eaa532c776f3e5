namespace Vexlane.Game.UI.Battle;

/// <summary>Shows the notice that the service ends.</summary>
public sealed class NoticePopUpForUI : PopUpForUI
{
    public override void Init() =>
        this.FindWidget<Label>("Con/Panel/Label01")!.Text = SB.Str("\n", "End_Notice".AsKey(), "\n");

    public void DoWhenButtonClick() => Close();
}
