namespace Vexlane.Game.UI.Battle;

/// <summary>A small badge that shows when something wants the player's attention, and tells its list.</summary>
public class ExclamationMarkIconUI : Behaviour
{
    static readonly Action<bool> Nothing = _ => { };

    /// <summary>Raised after every show or hide; never null, so it is always safe to raise.</summary>
    public Action<bool> OnShowOrHideIconEndEvent = Nothing;

    public virtual void Init() => ShowOrHideIcon(false);

    /// <summary>Adds the listener, or keeps it if it is there already.</summary>
    public void ListenOnce(Action<bool> listener) =>
        OnShowOrHideIconEndEvent = (OnShowOrHideIconEndEvent - listener ?? Nothing) + listener;

    public void ShowOrHideIcon(bool isShow)
    {
        SceneObject.SetActive(isShow);
        OnShowOrHideIconEndEvent(isShow);
    }
}
