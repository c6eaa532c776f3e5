namespace Vexlane.Game.Flow;

/// <summary>A script target that switches a fixed list of screen buttons on and off and waits for a tap on one.</summary>
public sealed class ButtonsScript : MBSingleton<ButtonsScript>, IStandardScriptableTarget
{
    /// <summary>Shared: a tap on any current target ends every wait.</summary>
    static bool _goNext;

    /// <summary>The buttons that commands name by index, from 0.</summary>
    public List<SceneObject> buttonList = [];

    /// <summary>Not used.</summary>
    public List<SceneObject> listList = [];

    public ScriptTables ScriptTables => field ??= new();

    /// <summary>Also the buttons under the object, hidden ones too, and its event trigger.</summary>
    public static void SetButtonEnable(SceneObject button, bool isEnable)
    {
        foreach (var each in button.GetComponentsInChildren<Button>(includeInactive: true))
            each.enabled = isEnable;
        if (button.GetComponent<EventTrigger>() is { } trigger)
            trigger.enabled = isEnable;
    }

    public void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        toAdd.Add(new("enableAll", _ => buttonList.ForEach(button => SetButtonEnable(button, true))));
        toAdd.Add(new("disableAll", _ => buttonList.ForEach(button => SetButtonEnable(button, false))));
        toAdd.Add(new("enable", row => SetButtonEnable(buttonList[(int)row.GetValue1()], true)));
        toAdd.Add(new("disable", row => SetButtonEnable(buttonList[(int)row.GetValue1()], false)));
        toAdd.Add(
            StandardScriptMethod.OfRoutine("waitForButtonTouch", row => waitForButtonTouch((int)row.GetValue1()))
        );
    }

    public void OnTargetButtonTouch() => _goNext = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (singleton == this)
            this.InitAsScriptTarget();
    }

    IEnumerator waitForButtonTouch(int index)
    {
        var button = buttonList[index];
        _goNext = false;
        SetButtonAsTouchTarget(button);
        while (!_goNext)
            yield return null;
        CancleButtonAsTouchTarget(button);
    }

    void SetButtonAsTouchTarget(SceneObject button)
    {
        foreach (var clicks in ClickLists(button))
            clicks.Add(new MethodCall(this, nameof(OnTargetButtonTouch)));
    }

    static void CancleButtonAsTouchTarget(SceneObject button)
    {
        foreach (var clicks in ClickLists(button))
            clicks.RemoveAll(static call => call.MethodName == nameof(OnTargetButtonTouch));
    }

    static IEnumerable<List<MethodCall>> ClickLists(SceneObject button) =>
        button
            .GetComponentsInChildren<Button>(includeInactive: true)
            .Select(each => each.onClick)
            .Concat(button.GetComponent<EventTrigger>() is { } trigger ? [trigger.onClick] : []);
}
