using System.Globalization;

namespace Vexlane.Game.UI.Items;

/// <summary>Shows one equipment part: its icon, name, rarity, kind, upgrade level and stats. Every widget is optional.</summary>
public class EquipItemInfoForUI : ObjectForUI
{
    const int DecimalsShown = 3;

    /// <summary>The stats that a part may show, in the order in which screens list them; dodge is never shown.</summary>
    public static readonly IReadOnlyList<string> ShownStats = [.. StatKey.All.Take(16)];

    public EquipItemData? equipItemData;
    public Image? sprite;
    public Label? labelName;
    public Label? labelRare;
    public Label? labelPart;
    public Label? labelUpgrade;
    public Label? labelAbility;

    static readonly string[] RarityKeys = ["common", "uncommon", "unique", "epic"];
    static readonly string[] PartKeys =
    [
        "weapon",
        "head",
        "body",
        "engine",
        "armourModule",
        "mobileModule",
        "shieldModule",
        "controlModule",
    ];

    public virtual void SetEquipItemDataAndInit(EquipItemData? part)
    {
        equipItemData = part;
        if (part == null)
        {
            if (sprite != null)
                sprite.SpriteName = "";
            foreach (var label in new[] { labelName, labelRare, labelPart, labelUpgrade, labelAbility })
            {
                if (label != null)
                    label.Text = "";
            }
            return;
        }

        ShowIcon(part);
        FillBaseLabels();
        if (labelUpgrade != null)
            SetLabelUpgrade();
        if (labelAbility != null)
            SetLabelAbility();
    }

    public virtual void SetLabelName() => labelName!.Text = equipItemData!.UI_GetNameByCurrentLanguage();

    public virtual void SetLabelRare()
    {
        labelRare!.Text = DirectText(RarityKeys, equipItemData!.dataItemPart.m_Rare);
        labelRare.Fit = Label.Overflow.Shrink;
    }

    public virtual void SetLabelPart()
    {
        labelPart!.Text = DirectText(PartKeys, equipItemData!.dataItemPart.m_PartKind);
        labelPart.Fit = Label.Overflow.ResizeFreely;
    }

    public virtual void SetLabelUpgrade() => labelUpgrade!.Text = $"+{equipItemData!.upgradeLevel}";

    public virtual void SetLabelAbility()
    {
        var part = equipItemData!;
        var text = new System.Text.StringBuilder();
        foreach (var key in ShownStats)
        {
            var value = part.calAbilityTotal[key];
            if (value > 0)
                text.Append(DirectText(key)).Append(' ').Append(Number(value)).Append(IsPercent(key) ? "(%)\n" : "\n");
        }
        text.Append(part.UI_GetDiscriptionByCurrentLanguage());
        labelAbility!.Text = text.ToString();
    }

    /// <summary>
    /// The value with as many decimals as it needs, after rounding to thousandths: a stat summed from percentages
    /// comes out a hair off (105.99999 for 106), and no stat is finer than that.
    /// </summary>
    public static string Number(float value) =>
        MathF.Round(value, DecimalsShown).ToString(CultureInfo.InvariantCulture);

    public static bool IsPercent(string key) => key.EndsWith("Percent", StringComparison.Ordinal);

    /// <summary>The text of the key's own row, or the key itself where the table has no row.</summary>
    public static string DirectText(string key) =>
        DataAssist.GetDataSystemStringByKey(key) is { } row ? row.GetStringByCurrentLanguage() : key;

    protected void ShowIcon(EquipItemData part)
    {
        if (sprite != null)
            sprite.SpriteName = part.dataItem.m_IconName;
    }

    protected void FillBaseLabels()
    {
        if (labelName != null)
            SetLabelName();
        if (labelRare != null)
            SetLabelRare();
        if (labelPart != null)
            SetLabelPart();
    }

    static string DirectText(string[] keys, int number) =>
        number >= 1 && number <= keys.Length ? DirectText(keys[number - 1]) : "???";
}
