/*
 * Supplies a support robot's values from one of two sources: a table row chosen by type and grade,
 * or an equipped support part. Row-based objects are built on first request and kept in a static
 * dictionary, while part-based ones are built anew on each call. The getters return the copied
 * fields, except that the name and linked damage are looked up in the tables when asked for,
 * steered by stringTable and damageLink.
 */
namespace Vexlane.Game.Profile;

/// <summary>A support robot's numbers: shared by all robots of a type and grade, or taken from a support part.</summary>
public sealed class SupportRobotInfo
{
    /// <summary>The table that holds the robot's name.</summary>
    public enum StringTable
    {
        Data_Item_String,
        Data_SystemString,
    }

    const int ItemIndexesPerGroup = 100;
    const int FullPower = 100;

    /// <summary>
    /// Callers with the same type and grade receive the same object, so writing to one of its
    /// public fields changes it for all of them.
    /// </summary>
    static readonly Dictionary<(int Type, int Grade), SupportRobotInfo> dic = [];

    public int groupIndex;
    public StringTable stringTable;
    public int stringTableIndex;
    public int gradeNum;
    public int craftIndex;

    /// <summary>The group of damage rows by hero level; with 0, <see cref="damage"/> applies.</summary>
    public int damageLink;
    public int damage;

    /// <summary>In percent of the damage.</summary>
    public int power;
    public int gage;
    public float speed;
    public int resource;
    public string iconName = "";
    public int normalSkill;
    public int specialSkill;

    /// <summary>
    /// The row is kept until damageLink changes or the row's level is not the first hero level. A
    /// lookup that finds nothing is repeated at the next read.
    /// </summary>
    public Data_Support_Robot_DamageRow? dataSupportRobotDamage
    {
        get
        {
            if (field == null || field.m_GroupIndex != damageLink || field.m_Level != DataAssist.FirstHeroLevel)
                field = TableManager._DATA_SUPPORT_ROBOT_DAMAGE.GetByGroupIDAndHeroLevel(damageLink);
            return field;
        }
    }

    public static SupportRobotInfo GetFromRobotTypeIDAndGrade(int robotTypeID, int robotGrade)
    {
        if (dic.TryGetValue((robotTypeID, robotGrade), out var shared))
            return shared;

        // A missing row throws before anything is stored, so a failed pair is looked up again on
        // the next call.
        var row =
            TableManager._DATA_SUPPORT_ROBOT.GetByIDAndGrade(robotTypeID, robotGrade)
            ?? throw new KeyNotFoundException($"Data_Support_Robot has no grade {robotGrade} of type {robotTypeID}.");
        return dic[(robotTypeID, robotGrade)] = new SupportRobotInfo
        {
            groupIndex = row.m_GroupIndex,
            stringTable = StringTable.Data_SystemString,
            stringTableIndex = row.m_SupportName,
            gradeNum = robotGrade,
            craftIndex = row.m_CraftIndex,
            damageLink = row.m_DamageLink,
            power = row.m_Power,
            gage = row.m_Gage,
            speed = row.m_Speed,
            resource = row.m_Resource,
            iconName = row.m_IconName,
            normalSkill = row.m_NormalSkill,
            specialSkill = row.m_SpecialSkill,
        };
    }

    /// <summary>
    /// Fields not set here stay 0, among them damageLink, so GetDamage returns the part's own
    /// damage. The group is the item index without its last two digits: 1234 / 100 gives 12. The
    /// casts drop fractions, so a speed of 1.9 becomes 1, and a part without a name row gets the
    /// string index -1.
    /// </summary>
    public static SupportRobotInfo GetFromEquipItemData(EquipItemData equipItemData) =>
        new()
        {
            groupIndex = equipItemData.itemIndex / ItemIndexesPerGroup,
            stringTable = StringTable.Data_Item_String,
            stringTableIndex = equipItemData.itemStrName?.m_UniqueIndex ?? -1,
            gradeNum = equipItemData.upgradeLevel,
            damage = (int)equipItemData.minWeaponAtk,
            power = FullPower,
            speed = (int)equipItemData.weaponSpeed,
            resource = equipItemData.dataItemPart.m_Link_Resource,
            iconName = equipItemData.GetIconName(),
            normalSkill = equipItemData.dataItemPart.m_Link_ActiveSkill,
        };

    public string GetString() =>
        stringTable switch
        {
            StringTable.Data_SystemString => StringAssist.AsKey(stringTableIndex),
            StringTable.Data_Item_String => TableManager._DATA_ITEM_STRING.GetRow(stringTableIndex).AsString(),
            _ => "",
        };

    /// <summary>
    /// A link other than 0 takes precedence over the damage field, and a link without a row throws
    /// rather than counting as 0. Power is not applied: damage 50 with power 80 still returns 50.
    /// </summary>
    public int GetDamage() =>
        damageLink == 0
            ? damage
            : dataSupportRobotDamage?.m_Damage
                ?? throw new KeyNotFoundException(
                    $"Data_Support_Robot_Damage has no level {DataAssist.FirstHeroLevel} of group {damageLink}."
                );

    public int GetGroupIndex() => groupIndex;

    public int GetGradeNum() => gradeNum;

    public int GetCraftIndex() => craftIndex;

    public int GetPower() => power;

    public int GetGage() => gage;

    public float GetSpeed() => speed;

    public int GetResource() => resource;

    public string GetIconName() => iconName;

    public int GetNormalSkill() => normalSkill;

    public int GetSpecialSkill() => specialSkill;
}
