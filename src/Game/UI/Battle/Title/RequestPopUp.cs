namespace Vexlane.Game.UI.Battle;

/// <summary>Explains a runtime permission before it is asked for, each text once.</summary>
public sealed class RequestPopUp : PopUpForUI
{
    /// <summary>The permission to explain; empty for all of them.</summary>
    public string permission = "";
    public Action? OnOkayButtonCallBack;
    public Dictionary<string, string>? stringDic;

    /// <summary>The text keys shown so far; never cleared, so a text is shown once.</summary>
    public List<string>? checkedList;

    public void Open(string permission, Action? OnOkayButtonCallBack)
    {
        (this.permission, this.OnOkayButtonCallBack) = (permission, OnOkayButtonCallBack);
        Open();
    }

    public override void Init()
    {
        checkedList ??= [];
        stringDic ??= new()
        {
            [""] = "PERMISSION_ALL",
            ["android.permission.READ_PHONE_STATE"] = "PERMISSION_PHONE",
            ["android.permission.READ_EXTERNAL_STORAGE"] = "PERMISSION_STORAGE",
            ["android.permission.WRITE_EXTERNAL_STORAGE"] = "PERMISSION_STORAGE",
            ["android.permission.CAMERA"] = "PERMISSION_CAMERA",
            ["android.permission.RECORD_AUDIO"] = "PERMISSION_MICROPHONE",
        };

        // A permission without a text of its own is explained by the general one.
        var key = stringDic.GetValueOrDefault(permission, stringDic[""]);
        if (checkedList.Contains(key))
        {
            OnOkayButton();
            return;
        }
        checkedList.Add(key);
        this.FindWidget<Label>("Label_Con")!.Text = key.AsKey();
    }

    public void OnOkayButton()
    {
        Close();
        OnOkayButtonCallBack?.Invoke();
    }
}
