namespace Vexlane.Game.UI.Framework;

/// <summary>The base of in-run screens and their parts: scripts can address it, mute its controls and wait for a click.</summary>
public class ObjectForUI : Behaviour, IStandardScriptableTarget
{
    /// <summary>Shared, so a click on any touch target ends every touch wait.</summary>
    protected static bool _goNext;

    /// <summary>What an openable screen shows and hides.</summary>
    public SceneObject body = null!;

    HeroCommander? m_Hero;

    public ScriptTables ScriptTables => field ??= new();

    /// <summary>Null while no hero is in play.</summary>
    public HeroCommander? hero => m_Hero != null ? m_Hero : m_Hero = HeroManager.GetFirstHero();

    public UIObjectCommander commander => UIObjectCommander.singleton;

    /// <summary>Puts the element over a point of the game world. The bias is in the units of the element's parent.</summary>
    public static void SetPosToWorld(Transform target, Vector3 worldPosition, Vector2 localBias = default)
    {
        var onScreen = Camera.Main!.WorldToScreenPoint(worldPosition) with { Z = 0 };
        target.Position = UICameraCommander.sigleton.GetComponent<Camera>()!.ScreenToWorldPoint(onScreen) with
        {
            Z = 0,
        };
        target.LocalPosition = new Vector3(target.LocalPosition.XY() + localBias, 0);
    }

    /// <summary>Switches the controls on and under the screen's object, also the hidden ones.</summary>
    public static void SetControlsEnable(Component screen, bool isEnable)
    {
        SetEnabled<Button>();
        SetEnabled<Toggle>();
        SetEnabled<ScrollView>();
        SetEnabled<EventTrigger>();
        SetEnabled<UIButtonWrapper>();
        SetEnabled<UIJoystick>();

        void SetEnabled<T>()
            where T : Component
        {
            foreach (var control in screen.GetComponentsInChildren<T>(includeInactive: true))
                control.enabled = isEnable;
        }
    }

    public virtual void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd) { }

    public virtual void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        toAdd.Add(new("enableEvents", cs_enableEvents));
        toAdd.Add(new("disableEvents", cs_disableEvents));
        toAdd.Add(new("stopAllWaitForTouch", cs_stopAllWaitForTouch));
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForTouch", cs_waitForTouch));
    }

    public virtual void AddStandardScriptNumberVariableWhenInit(
        Dictionary<string, StandardScriptNumberVariable> toAdd
    ) { }

    public virtual IStandardScriptableFlow? MakeStandardScriptableFlow() => null;

    public virtual void cs_enableEvents(ScriptDataAndPlayer row) => SetButtonEnable(true);

    public virtual void cs_disableEvents(ScriptDataAndPlayer row) => SetButtonEnable(false);

    public virtual void cs_stopAllWaitForTouch(ScriptDataAndPlayer row) => CancleButtonAsTouchTarget();

    public IEnumerator cs_waitForTouch(ScriptDataAndPlayer row)
    {
        // The click that brought the script here must not count.
        yield return null;
        yield return WaitForTouch();
    }

    /// <summary>Ends at the next click on a touch target, which this object's buttons are meanwhile.</summary>
    public IEnumerator WaitForTouch()
    {
        _goNext = false;
        SetButtonAsTouchTarget();
        while (!_goNext)
            yield return null;
        CancleButtonAsTouchTarget();
    }

    public void SetButtonEnable(bool isEnable) => SetControlsEnable(this, isEnable);

    public void SetButtonAsTouchTarget()
    {
        foreach (var clickList in ClickLists())
            clickList.Add(new MethodCall(this, nameof(OnTargetButtonTouch)));
    }

    public void CancleButtonAsTouchTarget()
    {
        foreach (var clickList in ClickLists())
            clickList.RemoveAll(RemoveAllOnTargetButtonTouchPredicate);
    }

    public void OnTargetButtonTouch() => _goNext = true;

    static bool RemoveAllOnTargetButtonTouchPredicate(MethodCall call) =>
        call.MethodName == nameof(OnTargetButtonTouch);

    IEnumerable<List<MethodCall>> ClickLists() =>
        GetComponentsInChildren<Button>(includeInactive: true)
            .Select(button => button.onClick)
            .Concat(GetComponentsInChildren<EventTrigger>(includeInactive: true).Select(trigger => trigger.onClick));
}
