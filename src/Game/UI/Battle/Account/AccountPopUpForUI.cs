namespace Vexlane.Game.UI.Battle;

/// <summary>One of the account popups, which share a parent and show one at a time.</summary>
public abstract class AccountPopUpForUI : PopUpForUI
{
    /// <summary>The popups are the shared parent's first children.</summary>
    const int PopupCount = 4;

    Transform SharedParent => Transform.Parent!;

    public override void Init()
    {
        SharedParent.SetActive(true);
        for (var child = 0; child < Math.Min(PopupCount, SharedParent.ChildCount); child++)
            SharedParent.GetChild(child).SetActive(false);
        SceneObject.SetActive(true);
    }

    protected void HideSharedParent() => SharedParent.SetActive(false);

    protected void SetText(string labelName, string text) =>
        Transform.FindDeepChild(labelName)!.GetComponent<Label>()!.Text = text;
}
