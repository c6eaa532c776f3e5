namespace Vexlane.Game.Profile;

// The support robots that the player owns are the support parts: the one worn, and those in the store.
public sealed partial class SaveManager
{
    readonly Dictionary<EquipItemData, SupportRobotData> robotsOfParts = new(ReferenceEqualityComparer.Instance);

    /// <summary>The robot of a support part: always the same record for the same part.</summary>
    public SupportRobotData RobotOf(EquipItemData part)
    {
        if (!robotsOfParts.TryGetValue(part, out var robot))
            robotsOfParts[part] = robot = SupportRobotData.MakeFromEquipItemData(part);
        return robot;
    }

    /// <summary>The robots that the player owns: the worn one first, then the store's in store order.</summary>
    public List<SupportRobotData> GetOwnedSupportRobots()
    {
        List<SupportRobotData> robots = [];
        if (EquipItemSupport is { } worn)
            robots.Add(RobotOf(worn));
        foreach (var part in EquipItemStoreData.itemDataList)
        {
            if (part.GetEquipType() == EquipType.Support)
                robots.Add(RobotOf(part));
        }
        return robots;
    }

    /// <summary>
    /// Makes the robot's part the worn support part, the one worn before going to the store, and saves. False, with
    /// nothing changed, when the store has no room or the file cannot be written.
    /// </summary>
    public bool EquipSupportRobot(SupportRobotData robot)
    {
        if (robot.equipItemData is not { } part)
            return false;

        var worn = EquipItemSupport;
        if (worn == part)
            return true;
        if (!this.Equip(part))
            return false;
        if (Save())
            return true;

        if (worn == null)
            this.Unequip(part);
        else
            this.Equip(worn);
        return false;
    }
}
