namespace Vexlane.Game.UI.Battle;

// What command scripts can address and ask of the page.
public sealed partial class PausePageForUI
{
    /// <summary>The entries of the menu list that scripts know, by the names of their objects.</summary>
    static readonly (string Name, string Entry)[] MenuTargets =
    [
        ("equipment", "03"),
        ("craft", "05"),
        ("imagineBattle", "07"),
    ];

    Transform? panelMiddleBlack;
    Transform? panelHigh;

    /// <summary>The child lifted over the dark backdrop, or null.</summary>
    public Transform? unlinkedTransform { get; private set; }

    /// <summary>Its parent before it was lifted, or null.</summary>
    public Transform? unlinkedParentTransform { get; private set; }

    Transform PanelMiddleBlack => panelMiddleBlack ??= Transform.FindDeepChild("Panel_Middle_Black")!;

    Transform PanelHigh => panelHigh ??= Transform.FindDeepChild("Panel_High")!;

    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(new("focusWithBlackBG", row => FocusWithBlackBG(row.string1)));
        toAdd.Add(new("unfocusWithBlackBG", _ => UnfocusWithBlackBG()));
    }

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        var list = Transform.FindDeepChild("Menu_List")!;
        foreach (var (name, entry) in MenuTargets)
            toAdd.Add(name, list.Find(entry)!.SceneObject.AddComponent<ObjectForUI>());
    }

    /// <summary>Lifts the child at that path over a dark backdrop. A path that names nothing is logged.</summary>
    public void FocusWithBlackBG(string path)
    {
        if (Transform.Find(path) is not { } child)
        {
            Log.Error($"[Error] PAUSE_PAGE has no {path} to focus.");
            return;
        }

        UnfocusWithBlackBG();
        (unlinkedTransform, unlinkedParentTransform) = (child, child.Parent);
        PanelMiddleBlack.SetActive(true);
        PanelHigh.SetActive(true);
        child.SetParent(PanelHigh, keepWorldPose: true);
        // Shown again, so that the moved widgets are drawn and hit as the higher panel's.
        PanelHigh.SetActive(false);
        PanelHigh.SetActive(true);
    }

    /// <summary>Puts the lifted child back; nothing when none is lifted.</summary>
    public void UnfocusWithBlackBG()
    {
        if (unlinkedTransform == null)
            return;

        unlinkedTransform.SetParent(unlinkedParentTransform, keepWorldPose: true);
        PanelHigh.SetActive(false);
        PanelMiddleBlack.SetActive(false);
        (unlinkedTransform, unlinkedParentTransform) = (null, null);
    }
}
