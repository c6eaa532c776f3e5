namespace Vexlane.Game.UI.Battle;

using Keyword = IWaitForCloseableWithValue_Ex.Keyword;

/// <summary>Asks before the account is changed.</summary>
public sealed class ChangeAccountPopUpForUI : AccountPopUpForUI, IWaitForCloseableWithValue
{
    public Action OnOkay = Nothing;
    public string labelText = "";

    public Keyword recentValue { get; set; }

    int IWaitForCloseableWithValue.recentValue => (int)recentValue;

    /// <summary>Without a text, the usual warning is shown.</summary>
    public void Open(Action? OnOkay, string? labelText)
    {
        (this.OnOkay, this.labelText) = (OnOkay ?? Nothing, labelText ?? "IF_YOU_CHANGE_YOUR_ACCOUNT".AsKey());
        Open();
    }

    public override void Init()
    {
        base.Init();
        SetText("Label_01", labelText);
    }

    /// <summary>The shared parent stays, for whatever the change shows next.</summary>
    public void OnOkayButton()
    {
        base.Close();
        recentValue = Keyword.Yes;
        OnOkay();
    }

    public void OnCloseButton()
    {
        base.Close();
        recentValue = Keyword.No;
        HideSharedParent();
    }

    static void Nothing() { }
}
