namespace Vexlane.Game.Profile;

public sealed partial class SupportRobotData
{
    /// <summary>Whether a robot can be upgraded, or why not.</summary>
    public enum CanUpgradeResult
    {
        Yes,
        No_MaxLevel,
        No_NotEnoughMaterial,
    }

    public static bool IsMakeableShown(int robotTypeID) => true;

    public static bool CanMake(int robotTypeID) => DataAssist.CanFirstHeroPay(PriceToMake(robotTypeID));

    /// <summary>Ask <see cref="CanMake"/> first: the robot is made even when the hero cannot pay.</summary>
    public static SupportRobotData PayAndMake(int robotTypeID)
    {
        TryPay(PriceToMake(robotTypeID));
        return new SupportRobotData(robotTypeID, 0);
    }

    public CanUpgradeResult CanUpgrade()
    {
        if (dataSupportRobot?.GetNextGrade() is not { } next)
            return CanUpgradeResult.No_MaxLevel;

        return DataAssist.CanFirstHeroPay(next.GetRequiredItemBundleToMakeOrUpgrade())
            ? CanUpgradeResult.Yes
            : CanUpgradeResult.No_NotEnoughMaterial;
    }

    /// <summary>Upgrades at the hero's expense, or does nothing when the hero cannot pay.</summary>
    public void PayAndUpgrade()
    {
        if (dataSupportRobot?.GetNextGrade() is { } next && TryPay(next.GetRequiredItemBundleToMakeOrUpgrade()))
            SetDataSupportRobotByIDAndGrade(next.m_GroupIndex, next.m_GradeNum);
    }

    static RequiredItemBundle? PriceToMake(int robotTypeID) =>
        TableManager._DATA_SUPPORT_ROBOT.GetByIDAndGrade(robotTypeID, 0) is { m_CraftIndex: not 0 } row
            ? row.GetRequiredItemBundleToMakeOrUpgrade()
            : null;

    static bool TryPay(RequiredItemBundle? price)
    {
        var hero = HeroManager.GetFirstHero();
        return hero != null && hero.Pay(price);
    }
}
