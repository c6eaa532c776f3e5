namespace Vexlane.Widgets;

/// <summary>Shows one of several texts, and on a click a list to choose from.</summary>
public sealed class DropDown : Behaviour, IPointerHandler
{
    public List<string> items = [];
    public Label? label;

    /// <summary>Shown while the list is open. It should hold a cover that calls <see cref="Close"/>.</summary>
    public SceneObject list = null!;
    public Grid grid = null!;

    /// <summary>A button with a label, copied into the grid for each item.</summary>
    public SceneObject row = null!;
    public List<MethodCall> onChange = [];

    [Authored]
    string value = "";

    public string Value
    {
        get => value;
        set
        {
            if (this.value == value)
                return;

            this.value = value;
            ShowValue();
            onChange.InvokeAll();
        }
    }

    public void Close() => list.SetActive(false);

    void IPointerHandler.OnClick()
    {
        foreach (var old in grid.Transform.Children.ToArray())
            old.SceneObject.DestroyNow();
        foreach (var item in items)
        {
            var copy = row.Clone(grid.Transform);
            copy.SetActive(true);
            copy.GetComponentInChildren<Label>()!.Text = item;
            EventListener.Of(copy).onClick = _ =>
            {
                Close();
                Value = item;
            };
        }
        grid.Reposition();
        list.SetActive(true);
    }

    protected override void OnEnable()
    {
        Close();
        ShowValue();
    }

    void ShowValue()
    {
        if (label != null)
            label.Text = value;
    }
}
