namespace Vexlane.Game.UI.Framework;

/// <summary>A newly made part, whose labels its owner writes.</summary>
public sealed class ItemIconNewPartCmtBlock : ItemIconCommentBlock
{
    public Label? labelEquip;
    public Label? labelStackCount;
}
