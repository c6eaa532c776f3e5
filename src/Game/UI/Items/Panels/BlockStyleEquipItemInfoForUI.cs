/*
 * Turns one equipment part into rows of type, name and content, which a separate stat list then
 * draws. SetEquipItemDataAndInit is the centre: it fills the labels, picks the rows by whether the
 * part is a weapon, gathers the remaining stats and the description into one closing special row,
 * and hands everything to statListForUI. Each value text goes through ValueText to a virtual Text_
 * method, so a derived panel can change how a stat reads without touching the row building. Those
 * methods need a part to be set.
 */
using System.Text;

namespace Vexlane.Game.UI.Items;

/// <summary>A part's panel whose stats stand one to a row, with a column that can compare them.</summary>
public class BlockStyleEquipItemInfoForUI : EquipItemInfoForUI
{
    public const string BulletPatternKey = "BULLET_PATTERN";
    public const string SpecialAbilityKey = "SPECIAL_ABILITY";

    /// <summary>
    /// A weapon gets these rows even at a value of 0. A key added to this or the next two arrays
    /// also needs an arm in ValueText, or its content stays blank.
    /// </summary>
    static readonly string[] WeaponRows =
    [
        StatKey.AverageDPS,
        StatKey.MinWeaponAtk,
        StatKey.MaxWeaponAtk,
        StatKey.WeaponSpeed,
        StatKey.CoolTime,
    ];

    /// <summary>
    /// Rows of their own for other parts, but lines inside the special text for a weapon.
    /// </summary>
    static readonly string[] BasicStats =
    [
        StatKey.Armour,
        StatKey.Mental,
        StatKey.Shield,
        StatKey.Power,
        StatKey.Mobile,
        StatKey.Critical,
        StatKey.Sensor,
    ];

    static readonly string[] SpecialStats =
    [
        StatKey.AtkDmgUpPercent,
        StatKey.DefDmgDownPercent,
        StatKey.WeaponSpeedDownPercent,
        StatKey.MoveSpeedUpPercent,
        StatKey.CritAtkUpPercent,
        StatKey.CritAtk,
    ];

    public bool isShowCompare;

    /// <summary>What the compare column of each row speaks of.</summary>
    public AbilityMetaData.ShowAbilityByCachedType showCompareType;
    public Label? labelRarityName;
    public Label? labelMaxUpgradeName;
    public Label? labelMaxUpgrade;
    public EquipStatListForItemSelectUI? statListForUI;
    /// <summary>
    /// The three lists run in parallel, one index to a row. Each fill makes new ones instead of
    /// clearing them, since the stat list holds the very lists it was given.
    /// </summary>
    public List<string> strListInfoName = [];
    public List<string> strListInfoContent = [];
    public List<string> strListInfoType = [];

    /// <summary>
    /// The level stands beside the name, as this panel's fill does not call SetLabelUpgrade.
    /// </summary>
    public override void SetLabelName() =>
        labelName!.Text = $"{equipItemData!.UI_GetNameByCurrentLanguage()} [fe0000]+{equipItemData.upgradeLevel}[-]";

    public override void SetLabelRare() => base.SetLabelRare();

    /// <summary>
    /// Leads the base entry point into the two-argument overload, so a derived panel needs to
    /// override only that one.
    /// </summary>
    public override void SetEquipItemDataAndInit(EquipItemData? part) => SetEquipItemDataAndInit(part, false);

    /// <summary>Without a part, nothing on the panel changes.</summary>
    public virtual void SetEquipItemDataAndInit(EquipItemData? part, bool isShowCompare)
    {
        // The flag and the part are stored even when the part is null; only the widgets are left
        // as they were, where the base panel would clear its labels.
        this.isShowCompare = isShowCompare;
        equipItemData = part;
        if (part == null)
            return;

        ShowIcon(part);
        FillBaseLabels();
        if (labelMaxUpgrade != null)
            labelMaxUpgrade.Text = $"[fe0000]+{part.maxUpgradeLevel}[-]";
        // Either label may still be null after the lookup, hence the checks that follow.
        this.FindIfEmpty(ref labelRarityName, "Info01/Label01");
        this.FindIfEmpty(ref labelMaxUpgradeName, "Info02/Label01");
        if (labelRarityName != null)
            labelRarityName.Text = "rarity".AsKey();
        if (labelMaxUpgradeName != null)
            labelMaxUpgradeName.Text = "max_enchant".AsKey();

        (strListInfoType, strListInfoName, strListInfoContent) = ([], [], []);
        string special;
        // A weapon's basic stats have no rows here, so GetAbilityText puts them into the special
        // text; other parts list them as rows and need only GetSpecialAbilityText.
        if (part.dataItemPart.m_PartKind == PartKind.Weapon)
        {
            foreach (var key in WeaponRows)
                AddRow(key, ValueText(key));
            AddRow(BulletPatternKey, "");
            special = GetAbilityText();
        }
        else
        {
            foreach (var key in BasicStats)
            {
                if (part.calAbilityTotal[key] > 0)
                    AddRow(key, ValueText(key));
            }
            special = GetSpecialAbilityText();
        }

        // The special row has to be added last, because the stat list gives its second template to
        // the last id when this flag is set. A weapon with special text has 5 + 1 + 1 = 7 rows,
        // and id 6 takes that template; without the text there are 6 rows, all on the first
        // template.
        var hasSpecialAbility = special != "";
        if (hasSpecialAbility)
            AddRow(SpecialAbilityKey, special);
        if (statListForUI != null)
            statListForUI.Init(
                hasSpecialAbility,
                strListInfoType,
                strListInfoName,
                strListInfoContent,
                isShowCompare,
                showCompareType
            );
    }

    /// <summary>Stores the part and fills nothing, until <see cref="Init(bool)"/>.</summary>
    public void SetEquipItemDataOnly(EquipItemData? part) => equipItemData = part;

    /// <summary>
    /// Calls the virtual overload, so a derived panel's own steps run as well. If no part is
    /// stored, the old rows remain.
    /// </summary>
    public void Init(bool isShowCompare) => SetEquipItemDataAndInit(equipItemData, isShowCompare);

    /// <summary>
    /// ValueText calls this and the methods below by stat key; overriding one changes that stat
    /// both in its row and in the special text.
    /// </summary>
    public virtual string Text_averageDPS() => PartValue(StatKey.AverageDPS);

    public virtual string Text_minWeaponAtk() => PartValue(StatKey.MinWeaponAtk);

    public virtual string Text_maxWeaponAtk() => PartValue(StatKey.MaxWeaponAtk);

    public virtual string Text_weaponSpeed() => PartValue(StatKey.WeaponSpeed);

    public virtual string Text_coolTime() => PartValue(StatKey.CoolTime);

    public virtual string Text_armour() => PartValue(StatKey.Armour);

    public virtual string Text_mental() => PartValue(StatKey.Mental);

    public virtual string Text_shield() => PartValue(StatKey.Shield);

    public virtual string Text_power() => PartValue(StatKey.Power);

    public virtual string Text_mobile() => PartValue(StatKey.Mobile);

    public virtual string Text_critical() => PartValue(StatKey.Critical);

    public virtual string Text_sensor() => PartValue(StatKey.Sensor);

    public virtual string Text_atkDmgUpPercent() => PartValue(StatKey.AtkDmgUpPercent);

    public virtual string Text_defDmgDownPercent() => PartValue(StatKey.DefDmgDownPercent);

    public virtual string Text_weaponSpeedDownPercent() => PartValue(StatKey.WeaponSpeedDownPercent);

    public virtual string Text_moveSpeedUpPercent() => PartValue(StatKey.MoveSpeedUpPercent);

    public virtual string Text_critAtkUpPercent() => PartValue(StatKey.CritAtkUpPercent);

    public virtual string Text_critAtk() => PartValue(StatKey.CritAtk);

    /// <summary>The special stats above 0, a line each, and the part's description.</summary>
    public string GetSpecialAbilityText()
    {
        // Empty only when no special stat is above 0 and the description is empty too, which is
        // what drops the special row.
        var text = new StringBuilder();
        AppendLines(text, SpecialStats);
        text.Append(equipItemData!.UI_GetDiscriptionByCurrentLanguage());
        return text.ToString();
    }

    /// <summary>For a weapon: its basic stats above 0 first.</summary>
    public string GetAbilityText()
    {
        // The order is basic stats, special stats, description; every stat line ends in a line
        // break, so the next piece starts on its own line.
        var text = new StringBuilder();
        AppendLines(text, BasicStats);
        return text.Append(GetSpecialAbilityText()).ToString();
    }

    /// <summary>The value text of one stat, by the operation that this panel has for it.</summary>
    public string ValueText(string key) =>
        key switch
        {
            StatKey.AverageDPS => Text_averageDPS(),
            StatKey.MinWeaponAtk => Text_minWeaponAtk(),
            StatKey.MaxWeaponAtk => Text_maxWeaponAtk(),
            StatKey.WeaponSpeed => Text_weaponSpeed(),
            StatKey.CoolTime => Text_coolTime(),
            StatKey.Armour => Text_armour(),
            StatKey.Mental => Text_mental(),
            StatKey.Shield => Text_shield(),
            StatKey.Power => Text_power(),
            StatKey.Mobile => Text_mobile(),
            StatKey.Critical => Text_critical(),
            StatKey.Sensor => Text_sensor(),
            StatKey.AtkDmgUpPercent => Text_atkDmgUpPercent(),
            StatKey.DefDmgDownPercent => Text_defDmgDownPercent(),
            StatKey.WeaponSpeedDownPercent => Text_weaponSpeedDownPercent(),
            StatKey.MoveSpeedUpPercent => Text_moveSpeedUpPercent(),
            StatKey.CritAtkUpPercent => Text_critAtkUpPercent(),
            StatKey.CritAtk => Text_critAtk(),
            _ => "",
        };

    /// <summary>
    /// Without a metadata row for the key the text is empty, though AddRow still adds the row.
    /// </summary>
    string PartValue(string key) => AbilityMetaData.Get(key) is { } row ? row.GetString(PartStat(key)) : "";

    /// <summary>
    /// Average DPS and cool time are read from members of the totals, the other stats through the
    /// indexer by key.
    /// </summary>
    float PartStat(string key) =>
        key switch
        {
            StatKey.AverageDPS => equipItemData!.calAbilityTotal.averageDPS,
            StatKey.CoolTime => equipItemData!.calAbilityTotal.coolTime,
            _ => equipItemData!.calAbilityTotal[key],
        };

    /// <summary>
    /// The part's own total decides whether a line appears, while its text comes from ValueText,
    /// which a derived panel may have changed to a range.
    /// </summary>
    void AppendLines(StringBuilder text, string[] keys)
    {
        foreach (var key in keys)
        {
            if (equipItemData!.calAbilityTotal[key] > 0)
                text.Append(key.AsKey()).Append(' ').Append(ValueText(key)).Append('\n');
        }
    }

    /// <summary>
    /// The key serves both as the row's type and as the source of its displayed name. Adding to all
    /// three lists here keeps their indexes in step, which the stat list relies on when it reads
    /// them by one id.
    /// </summary>
    void AddRow(string key, string content)
    {
        strListInfoType.Add(key);
        strListInfoName.Add(key.AsKey());
        strListInfoContent.Add(content);
    }
}
