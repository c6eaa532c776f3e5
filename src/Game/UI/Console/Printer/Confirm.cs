namespace Vexlane.Game.UI.Console;

/// <summary>
/// The printer's question and message box: one of five panels at a time, which acts on confirm (upgrade, decompose) or
/// simply goes back to the menu that opened it. Back leaves without acting.
/// </summary>
public sealed class Confirm : ActivableMenu
{
    /// <summary>The panels' objects, in the order in which they are hidden.</summary>
    public static readonly string[] panelNames =
    [
        "01 EnchantConfirm",
        "02 Information",
        "03 decompositionConfirm",
        "04 ResultConfirm",
        "05 CraftResultConfirm",
    ];

    public void InitToUseThisAsEnchantConfirm(EquipItemData part)
    {
        InactiveAllChild();
        Panel<Confirm_EnchantConfirm>(0).Init(part);
    }

    public void InitToUseThisAsInformation(string text)
    {
        InactiveAllChild();
        Panel<Confirm_Information>(1).Init(text);
    }

    public void InitToUseThisAsDecompositionConfirm(List<EquipItemData> parts)
    {
        InactiveAllChild();
        Panel<Confirm_decompositionConfirm>(2).Init(parts);
    }

    public void InitToUseThisAsResultConfirm(List<ItemIDAndCount> results)
    {
        InactiveAllChild();
        Panel<Confirm_ResultConfirm>(3).Init(results);
    }

    public void InitToUseThisAsResultConfirm(ItemData item)
    {
        InactiveAllChild();
        Panel<Confirm_CraftResultConfirm>(4).Init(item);
    }

    public void InactiveAllChild()
    {
        foreach (var name in panelNames)
            Transform.Find(name)!.SetActive(false);
    }

    public void InitBeforeUseThis() => InactiveAllChild();

    public bool CanInit() => SceneObject.ActiveSelf;

    /// <summary>Whether the panels may read the buttons: only while the box itself takes input.</summary>
    internal bool isTakingInput => state == (int)State.OpenAndActive;

    protected override void OnDisableMenu() => InactiveAllChild();

    T Panel<T>(int index)
        where T : Component => Transform.Find(panelNames[index])!.SceneObject.GetOrAddComponent<T>();
}
