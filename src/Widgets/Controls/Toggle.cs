namespace Vexlane.Widgets;

/// <summary>A switch that a click flips. Of the shown toggles in one group, at most one is on.</summary>
public class Toggle : Behaviour, IPointerHandler
{
    static readonly List<Toggle> shown = [];

    /// <summary>0 for none. A group reaches as far as the nearest panel, so screens can reuse numbers.</summary>
    public int group;

    /// <summary>Whether a click can switch off the one that is on in its group.</summary>
    public bool canBeNone;
    public List<SceneObject> showWhenOn = [];
    public List<SceneObject> showWhenOff = [];
    public List<MethodCall> onChange = [];

    [Authored]
    bool isOn;

    /// <summary>The toggle whose change list is running.</summary>
    public static Toggle? Current { get; private set; }

    public bool Value
    {
        get => isOn;
        set => Set(value);
    }

    public void Set(bool value, bool notify = true)
    {
        if (isOn == value)
            return;

        isOn = value;
        ShowValue();
        if (value && group != 0)
        {
            var panel = GetComponentInParent<Panel>();
            foreach (
                var rival in shown.FindAll(t =>
                    t != this && t.group == group && t.GetComponentInParent<Panel>() == panel
                )
            )
                rival.Set(false, notify);
        }
        if (!notify)
            return;

        var outer = Current;
        Current = this;
        onChange.InvokeAll();
        Current = outer;
    }

    public virtual void OnClick() => Value = !isOn || (group != 0 && !canBeNone);

    protected override void OnCreate() => ShowValue();

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    void ShowValue()
    {
        foreach (var part in showWhenOn)
            part.SetActive(isOn);
        foreach (var part in showWhenOff)
            part.SetActive(!isOn);
    }
}
