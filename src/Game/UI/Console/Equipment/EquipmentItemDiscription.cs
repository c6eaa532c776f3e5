namespace Vexlane.Game.UI.Console;

/// <summary>
/// The console's panel of one part: its name and upgrade level, its icon, and four blocks (rarity, kind, stats,
/// description) stacked by their heights and scrolled with the right stick.
/// </summary>
public class EquipmentItemDiscription : Behaviour
{
    /// <summary>Shown, as it stands in every language, when no part is shown.</summary>
    public const string NoneCaption = "(없음)";

    /// <summary>The block titles, as they stand in every language.</summary>
    public static readonly string[] blockTitles = ["희귀도", "부위", "능력치", "설명"];

    static readonly string[] blockNames = ["02", "03", "04", "05"];

    const float FirstBlockY = -47;
    const float ScrollStep = 5;

    /// <summary>The part shown; null shows the empty panel.</summary>
    public EquipItemData? equipItemData;

    List<EquipmentItemDiscription_Block>? _blocks;

    public List<EquipmentItemDiscription_Block> equipmentItemDiscriptionBlockList =>
        _blocks ??= [
            .. blockNames.Select(name =>
                Transform.FindDeepChild(name)!.SceneObject.GetComponent<EquipmentItemDiscription_Block>()!
            ),
        ];

    public void Init(EquipItemData? part)
    {
        equipItemData = part;
        Init();
    }

    /// <summary>Fills the panel from <see cref="equipItemData"/>.</summary>
    public virtual void Init()
    {
        var part = equipItemData;
        Deep("01/Label").GetComponent<Label>()!.Text = part == null ? NoneCaption : GetNotNullNameString();
        var icon = Deep("Img_Item");
        icon.SetActive(part != null);
        string?[] texts =
            part == null
                ? [" ", " ", " ", " "]
                :
                [
                    StringAssist.AsKey(part.GetRarityStringKey() ?? ""),
                    StringAssist.AsKey(part.GetPartStringKey() ?? ""),
                    GetAbilityString(),
                    GetDiscriptionString(),
                ];
        if (part != null)
            icon.GetComponent<Image>()!.SpriteName = part.GetIconName();

        var y = FirstBlockY;
        for (var i = 0; i < equipmentItemDiscriptionBlockList.Count; i++)
        {
            var block = equipmentItemDiscriptionBlockList[i];
            block.Init(blockTitles[i], texts[i] ?? "", y);
            y = block.bottomLocalYPosition;
        }

        var list = Transform.FindDeepChild("List");
        if (list != null)
        {
            WidgetGeometry.FitCollider(list.SceneObject);
            if (list.GetComponentInParent<ScrollView>() is { } view)
                view.InvalidateBounds();
        }
    }

    /// <summary>The name in pale gold, and "+N" in blue after it for an upgraded part.</summary>
    public virtual string GetNotNullNameString()
    {
        var part = equipItemData!;
        var level = part.upgradeLevel == 0 ? "" : $"+{part.upgradeLevel}";
        return $"[ffeea8]{part.GetName()} [-][00c8ff]{level}[-]";
    }

    public virtual string? GetAbilityString() => equipItemData?.GetConsoleAbilityString();

    public virtual string? GetDiscriptionString() => equipItemData?.GetConsoleDiscriptionString();

    protected override void OnFrame() => Scroll();

    /// <summary>The right stick moves the blocks while the panel's clipped view is shown.</summary>
    protected void Scroll()
    {
        var panel = GetComponentInChildren<Panel>();
        if (panel == null || panel.SceneObject.GetComponent<ScrollView>() is not { } view)
            return;

        if (VInput.GetButton(VirtualButtonTag.ConsoleRStickUp))
        {
            view.MoveRelative(new Vector3(0, -ScrollStep, 0));
            view.RestrictWithinBounds();
        }
        if (VInput.GetButton(VirtualButtonTag.ConsoleRStickDown))
        {
            view.MoveRelative(new Vector3(0, ScrollStep, 0));
            view.RestrictWithinBounds();
        }
    }

    protected SceneObject Deep(string path) => Transform.FindDeepChild(path)!.SceneObject;
}
