namespace Vexlane.Game.UI.Framework;

/// <summary>An item icon that shows a count from two upward.</summary>
public class ItemIconCountOmit : ItemIconCount
{
    public static string CountText(int count) => count < 2 ? "" : $"X{count}";

    public override void SetUIStackCount() => labelNum!.Text = CountText(StackCount);
}
