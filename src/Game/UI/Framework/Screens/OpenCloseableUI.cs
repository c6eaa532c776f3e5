namespace Vexlane.Game.UI.Framework;

/// <summary>A screen that opens and closes, and that the back key closes while it is on top.</summary>
public abstract class OpenCloseableUI : ObjectForUI, IBackButtonEventWaiter
{
    /// <summary>Runs at the next close only. One that it sets on the same screen is erased.</summary>
    public Action? DisposableCloseAction;

    public event Action? OnCloseEvent;

    public virtual void Open() => this.Regist();

    /// <summary>Fills the screen.</summary>
    public abstract void Init();

    public virtual void Close()
    {
        this.Unregist();
        OnCloseEvent?.Invoke();
        DisposableCloseAction?.Invoke();
        DisposableCloseAction = null;
    }

    public virtual void OnCalledAsBackButtonEventTarget() => Close();

    /// <summary>Watches the screen's own object, so that must be its <c>body</c> or lie under it.</summary>
    public IEnumerator CoWaitForClose() => Wait.While(() => SceneObject.ActiveInHierarchy);

    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(new("close", _ => Close()));
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForClose", _ => CoWaitForClose()));
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForOpen", _ => Wait.Until(() => SceneObject.ActiveInHierarchy)));
    }
}
