namespace Vexlane.Game.UI.Battle;

/// <summary>Tells the player that the account is linked, or that its saved data has been loaded.</summary>
public sealed class ConnectAccountPopUpForUI : AccountPopUpForUI
{
    public Action OnClose = Nothing;
    public bool isLoad;

    public void Open(bool isLoad, Action? OnClose)
    {
        (this.isLoad, this.OnClose) = (isLoad, OnClose ?? Nothing);
        Open();
    }

    public override void Init()
    {
        base.Init();
        SetText("Label_01", (isLoad ? "ACCOUNT_SAVED_DATA_LOAD_SUCCESS" : "ACCOUNT_LINKING_SUCCESS").AsKey());
    }

    public override void Close()
    {
        base.Close();
        OnClose();
        HideSharedParent();
    }

    static void Nothing() { }
}
