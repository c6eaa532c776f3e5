namespace Vexlane.Game.Hero;

public sealed partial class HeroData
{
    public const int AbilityRobotType = 1;
    public const int AbilityRobotGrade = 0;

    public EquipInventory supportRobotEquipInventory { get; } = new();

    /// <summary>The support robots made in this run, in the order made; they last until the run ends.</summary>
    public List<SupportRobotData> madeSupportRobotList { get; } = [];

    /// <summary>The robot of the record in <see cref="supportRobotEquipInventory"/>.</summary>
    public SupportRobotCharCommander? supportRobotCharCommanderOfFigure { get; private set; }

    /// <summary>The robot that a level-up ability gives.</summary>
    public SupportRobotCharCommander? abilitySupportRobotCharCommanderOfFigure { get; private set; }

    /// <summary>The hero's robot of a type of the robot table: the one it has with it, else the first it made.</summary>
    public SupportRobotData? GetSupportRobotOfType(int robotTypeID) =>
        supportRobotEquipInventory
            .contaningItemList.OfType<SupportRobotData>()
            .Concat(madeSupportRobotList)
            .FirstOrDefault(robot => robot.dataSupportRobot != null && robot.GetRobotTypeID() == robotTypeID);

    public void OnContainItemListener(IContainerItem item) => SummonAndInitSupportRobot((SupportRobotData)item);

    public void OnTakeOutItemListener(IContainerItem item) => DisableSupportRobot();

    public void SummonAndInitSupportRobot(SupportRobotData srd) => supportRobotCharCommanderOfFigure = Summon(srd);

    public void DisableSupportRobot()
    {
        Dismiss(supportRobotCharCommanderOfFigure);
        supportRobotCharCommanderOfFigure = null;
    }

    public void Ability_SummonAndInitSupportRobot()
    {
        if (abilitySupportRobotCharCommanderOfFigure == null)
            abilitySupportRobotCharCommanderOfFigure = Summon(
                SupportRobotData.MakeAsFree(AbilityRobotType, AbilityRobotGrade)
            );
    }

    public void Ability_DisableSupportRobot()
    {
        Dismiss(abilitySupportRobotCharCommanderOfFigure);
        abilitySupportRobotCharCommanderOfFigure = null;
    }

    static void Dismiss(SupportRobotCharCommander? robot)
    {
        if (robot != null)
            Pool.DisposePooledInstance(robot);
    }

    SupportRobotCharCommander Summon(SupportRobotData record)
    {
        var template = ResourceCache.sceneObject.Load("Prefab/support_robot_dummy")!;

        // A pooled robot keeps its figure, so each figure has a queue of its own.
        var figure = TableManager._DATA_CHARACTER_FIGURE.GetRow(record.GetSupportRobotInfo().GetResource())!;
        var robot = Pool.GetPooledInstance(
            template.GetComponent<SupportRobotCharCommander>()!,
            figure.m_Resource,
            tf.Position
        );
        robot.Init(record);
        return robot;
    }
}
