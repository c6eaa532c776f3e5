namespace Vexlane.Game.UI.Framework;

/// <summary>An image that switches between a list of sprites by their number.</summary>
public class UIStateToggle : Image
{
    public List<string> StateNames = [];
    public int mDefaultState;

    int curStateIndex;

    public int Count => StateNames.Count;

    /// <summary>-1 after a name was asked for that no state has.</summary>
    public int StateNum => curStateIndex;

    public bool isValid => Sprite != null;

    public int defaultState
    {
        get => mDefaultState;
        set => SetToggleState(mDefaultState = value);
    }

    public static int SortByName(UIStateToggle a, UIStateToggle b) => Grid.CompareNames(a.Transform, b.Transform);

    /// <summary>Wraps past the last state. A negative index shows the first.</summary>
    public void SetToggleState(int index)
    {
        if (Count > 0)
            SpriteName = StateNames[curStateIndex = Math.Max(0, index % Count)];
    }

    public void SetToggleState(string spritename)
    {
        curStateIndex = StateNames.IndexOf(spritename);
        if (curStateIndex >= 0)
            SpriteName = spritename;
    }

    public void ToggleState() => SetToggleState(curStateIndex + 1);

    public void DefaultState() => SetToggleState(mDefaultState);

    public string GetStateName(int index) => StateNames.ElementAtOrDefault(index) ?? "";

    public bool Has(string spritename) => StateNames.Contains(spritename);

    public override string? FindProblem() =>
        base.FindProblem() ?? StateNames.Select(ProblemWith).FirstOrDefault(problem => problem != null);

    protected override void OnCreate()
    {
        DefaultState();
        base.OnCreate();
    }
}
