namespace Vexlane;

/// <summary>A screen that waits for the back button while it is shown, and by default hides at it.</summary>
public abstract class BackClosedScreen : Behaviour, IBackButtonEventWaiter
{
    public virtual void OnCalledAsBackButtonEventTarget() => SceneObject.SetActive(false);

    protected override void OnEnable() => BackButtonEvent.AddWaiter(this);

    protected override void OnDisable() => BackButtonEvent.RemoveWaiter(this);
}
