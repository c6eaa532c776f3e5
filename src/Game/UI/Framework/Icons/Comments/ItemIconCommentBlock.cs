namespace Vexlane.Game.UI.Framework;

/// <summary>An item icon that carries a name and a second line itself.</summary>
public class ItemIconCommentBlock : ItemIcon
{
    protected const string EnoughColor = "[00d8ff]";

    public Label labelItemName = null!;
    public Label labelSub = null!;

    public override void Init()
    {
        this.FindIfEmpty(ref img, "Ico_Item/Img");
        this.FindIfEmpty(ref bg, "Ico_Item/Bg");
        this.FindIfEmpty(ref labelItemName, "Label_Name");
        this.FindIfEmpty(ref labelSub, "Label_Num");
    }

    protected void ShowNothing() => img.SpriteName = labelItemName.Text = labelSub.Text = "";
}
