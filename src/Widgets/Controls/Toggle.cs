namespace Vexlane.Widgets;

/// <summary>A switch that a click flips. Of the toggles in one group, shown or not, at most one is on.</summary>
public class Toggle : Behaviour, IPointerHandler
{
    /// <summary>0 for none. A group reaches as far as the nearest panel, so screens can reuse numbers.</summary>
    public int group;

    public List<SceneObject> showWhenOn = [];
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

    Component? GroupOwner => GetComponentInParent<Panel>() is { } panel ? panel : GetComponentInParent<WidgetRoot>();

    public void Set(bool value, bool notify = true)
    {
        if (isOn == value)
            return;

        isOn = value;
        ShowValue();
        if (value && group != 0 && GroupOwner is { } owner)
        {
            foreach (var rival in owner.GetComponentsInChildren<Toggle>(includeInactive: true))
            {
                if (rival != this && rival.group == group && rival.GroupOwner == owner)
                    rival.Set(false, notify);
            }
        }
        if (!notify)
            return;

        var outer = Current;
        Current = this;
        onChange.InvokeAll();
        Current = outer;
    }

    public virtual void OnClick() => Value = !isOn || group != 0;

    protected override void OnCreate() => ShowValue();

    void ShowValue()
    {
        foreach (var part in showWhenOn)
            part.SetActive(isOn);
    }
}
