/*
 * Writes one robot's figures into four labels. Init does the writing, while the nested variants
 * only supply the path of each label below their own transform. The texts are a snapshot, so a
 * caller must run Init again after the robot changes or another takes its place.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>A panel that shows one support robot's name, attack, upgrade and attack speed; its variants place the labels.</summary>
public abstract class SupportRobotInfoUI : Behaviour
{
    /// <summary>Null shows four empty labels.</summary>
    public SupportRobotData? supportRobotData { get; private set; }

    public abstract Label nameLabel { get; }

    public abstract Label attackLabel { get; }

    public abstract Label upgradeLabel { get; }

    public abstract Label attackSpeedLabel { get; }

    public void Init(SupportRobotData? robot)
    {
        supportRobotData = robot;
        nameLabel.Text = robot == null ? "" : robot.UI_GetName();
        attackLabel.Text = robot == null ? "" : robot.UI_GetAttackString();
        // The plus sign is added only for a robot, so that an empty panel does not show a lone
        // "+".
        upgradeLabel.Text = robot == null ? "" : $"+{robot.UI_GetUpgrade()}";
        attackSpeedLabel.Text = robot == null ? "" : robot.UI_GetAttackSpeedString();
    }

    /// <summary>
    /// Looks the label up anew on each access. The path must lead to an object with a Label, since
    /// the "!" marks check nothing at run time.
    /// </summary>
    protected Label At(string path, bool deep) =>
        (deep ? Transform.FindDeepChild(path) : Transform.Find(path))!.GetComponent<Label>()!;

    /// <summary>The robot with the hero.</summary>
    public sealed class Equip : SupportRobotInfoUI
    {
        public override Label nameLabel => At("Stat01/Label01", deep: true);

        public override Label attackLabel => At("Stat02/01/Num01", deep: true);

        public override Label upgradeLabel => At("Stat02/02/Num01", deep: true);

        public override Label attackSpeedLabel => At("Stat02/03/Num01", deep: true);
    }

    /// <summary>The highlighted robot.</summary>
    public sealed class Selected : SupportRobotInfoUI
    {
        public override Label nameLabel => At("Label_Name", deep: false);

        public override Label attackLabel => At("01/Num01", deep: true);

        public override Label upgradeLabel => At("02/Num01", deep: true);

        public override Label attackSpeedLabel => At("03/Num01", deep: true);
    }
}
