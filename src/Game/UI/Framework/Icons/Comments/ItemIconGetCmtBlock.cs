namespace Vexlane.Game.UI.Framework;

/// <summary>An item that was gained, whose labels its owner writes.</summary>
public sealed class ItemIconGetCmtBlock : ItemIcon
{
    public Label labelItemName = null!;
    public Label labelSub = null!;

    public override void Init()
    {
        img = this.FindWidget<Image>("Ico_Item01/Img")!;
        bg = this.FindWidget<Image>("Ico_Item01/Bg")!;
        labelItemName = this.FindWidget<Label>("Label_Name")!;
        labelSub = this.FindWidget<Label>("Label_Num")!;
    }
}
