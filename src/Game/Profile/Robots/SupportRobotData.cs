/*
 * Keeps a robot's type, grade and stats, and moves it in and out of the first hero's robot slot.
 * The state exists twice: robotTypeID and robotGrade are the saved form, while supportRobotInfo
 * and dataSupportRobot are looked up from them by FullRqFieldInit, on construction from the robot
 * table and after loading. An upgrade changes only the looked-up pair, and OnBeforeSerialize
 * copies it back into the fields. A robot made from a support part takes its stats from the part
 * and has no table row.
 */
using System.Globalization;

namespace Vexlane.Game.Profile;

/// <summary>One support robot that the player owns. It is summoned while it sits in the hero's robot slot.</summary>
public sealed partial class SupportRobotData : IContainerItem, ISerializationCallbacks
{
    /// <summary>
    /// One shared placeholder for each robot type, made on first request; being in here is what
    /// makes a robot a null instance.
    /// </summary>
    static readonly Dictionary<int, SupportRobotData> Placeholders = [];

    /// <summary>As last written or read; after an upgrade GetRobotGrade is ahead of the field.</summary>
    public int robotTypeID;
    public int robotGrade;
    public long madeTick = Clock.UtcNow.Ticks;

    public SupportRobotData(int robotTypeID, int robotGrade)
    {
        this.robotTypeID = robotTypeID;
        this.robotGrade = robotGrade;
        FullRqFieldInit();
    }

    /// <summary>
    /// Does not go through FullRqFieldInit, so dataSupportRobot stays null, and robotTypeID holds
    /// the part's own index instead of a robot group.
    /// </summary>
    public SupportRobotData(EquipItemData equipItemData)
    {
        this.equipItemData = equipItemData;
        supportRobotInfo = SupportRobotInfo.GetFromEquipItemData(equipItemData);
        robotTypeID = equipItemData.dataItemPart.m_UniqueIndex;
        robotGrade = supportRobotInfo.gradeNum;
    }

    /// <summary>Every robot type, in table order.</summary>
    public static List<int> totalGroudIndexList =>
        field ??= [.. TableManager._DATA_SUPPORT_ROBOT.m_Data.Values.Select(row => row.m_GroupIndex).Distinct()];

    public SupportRobotInfo supportRobotInfo { get; private set; } = null!;

    /// <summary>The support part that the robot was made from, which the profile owns; null for a robot of the robot table.</summary>
    public EquipItemData? equipItemData { get; }

    /// <summary>Null for a robot made from a support part.</summary>
    public Data_Support_RobotRow? dataSupportRobot { get; set; }

    public List<IContainer> containerList { get; set; } = [];

    /// <summary>
    /// Null while there is no hero; equipping and unequipping then do nothing, and IsEquiped is
    /// false.
    /// </summary>
    static IContainer? HeroSlot
    {
        get
        {
            var hero = HeroManager.GetFirstHero();
            return hero == null ? null : hero.heroData.supportRobotEquipInventory;
        }
    }

    public static SupportRobotData MakeAsOnlyData(int robotTypeID, int robotGrade) => new(robotTypeID, robotGrade);

    public static SupportRobotData MakeAsFree(int robotTypeID, int robotGrade) => new(robotTypeID, robotGrade);

    public static SupportRobotData MakeFromEquipItemData(EquipItemData equipItemData) => new(equipItemData);

    /// <summary>The placeholder that lists show for a type which the player does not own.</summary>
    public static SupportRobotData GetNullInstance(int group) =>
        Placeholders.TryGetValue(group, out var robot) ? robot : Placeholders[group] = new(group, 0);

    public bool IsNullInstance() => Placeholders.ContainsValue(this);

    /// <summary>
    /// The parameters hide the fields of the same name, which keep their old values until the next
    /// serialization.
    /// </summary>
    public void SetDataSupportRobotByIDAndGrade(int robotTypeID, int robotGrade)
    {
        supportRobotInfo = SupportRobotInfo.GetFromRobotTypeIDAndGrade(robotTypeID, robotGrade);
        dataSupportRobot = TableManager._DATA_SUPPORT_ROBOT.GetByIDAndGrade(robotTypeID, robotGrade);
    }

    public void FullRqFieldInit()
    {
        // Reads the two saved fields, so they must be set before this runs.
        SetDataSupportRobotByIDAndGrade(robotTypeID, robotGrade);
        this.InitAsIContainerItem();
    }

    public bool IsEquiped() => HeroSlot is { contaningItemList: { } robots } && robots.Contains(this);

    public bool CanEquip() => !IsEquiped();

    public void Equip()
    {
        if (HeroSlot is { } slot)
            this.AddTo(slot);
    }

    public void Unequip()
    {
        if (HeroSlot is { } slot)
            this.RemoveFrom(slot);
    }

    public void UnequipAndEquip()
    {
        // Clears the slot first, so that the robot replaces the one in it instead of joining it.
        HeroSlot?.RemoveItemsWhichCanTakeOut();
        Equip();
    }

    public SupportRobotInfo GetSupportRobotInfo() => supportRobotInfo;

    public long GetTick() => madeTick;

    public int GetRobotTypeID() => supportRobotInfo.groupIndex;

    public int GetRobotGrade() => supportRobotInfo.gradeNum;

    /// <summary>
    /// Power is a percentage of the base damage: damage 200 at power 150 gives 300.
    /// </summary>
    public float CalculateDamage() => supportRobotInfo.GetDamage() * supportRobotInfo.power * 0.01f;

    public float GetFinalAttackPower() => CalculateDamage();

    public string UI_GetIconName() => supportRobotInfo.iconName;

    public string UI_GetName() => supportRobotInfo.GetString();

    /// <summary>
    /// The format rounds to a whole number and writes no decimal point, so 12.7 is shown as 13.
    /// </summary>
    public string UI_GetAttackString() => CalculateDamage().ToString("0.", CultureInfo.InvariantCulture);

    public string UI_GetAttackSpeedString() => AbilityMetaData.Format(supportRobotInfo.speed);

    public string UI_GetUpgrade() => GetRobotGrade().ToString(CultureInfo.InvariantCulture);

    public bool CanContainAsContainerItem(IContainer container) => true;

    public bool CanTakeOutAsContainerItem(IContainer container) => true;

    public void OnItemAdded(IContainer container) { }

    public void OnItemRemoved(IContainer container) { }

    public void OnBeforeSerialize()
    {
        // Off the main thread, or without a table row, the fields are written with the values they
        // already have.
        if (MainThreadChecker.IsMainThread() && dataSupportRobot is { } row)
            (robotTypeID, robotGrade) = (row.m_GroupIndex, row.m_GradeNum);
    }

    public void OnAfterDeserialize()
    {
        // Rebuilds the looked-up state from the fields just read; off the main thread this step is
        // left out.
        if (MainThreadChecker.IsMainThread())
            FullRqFieldInit();
    }
}
