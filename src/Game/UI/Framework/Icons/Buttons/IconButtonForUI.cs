namespace Vexlane.Game.UI.Framework;

/// <summary>A button that shows an icon and runs the action it was last given.</summary>
public abstract class IconButtonForUI : ObjectForUI
{
    public Button button = null!;
    public Image img = null!;
    public Action? ClickAction;

    public virtual void RunClickAction() => ClickAction?.Invoke();

    /// <summary>Finds the parts that the template has not named, and replaces the button's click list.</summary>
    protected void Bind(Action? clickAction)
    {
        if (body == null)
            body = SceneObject;
        if (button == null)
            button = GetComponent<Button>()!;
        this.FindIfEmpty(ref img, "Img");
        ClickAction = clickAction;
        button.onClick.Set(RunClickAction);
    }
}
