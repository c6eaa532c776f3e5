/*
 * Collects the labels of each behaviour table by group and number, then has Jumps list the targets
 * of each row and looks those up in the same table; a row that is no jump yields none.
 */
namespace Vexlane.Tests;

/// <summary>A jump to a constant label finds that label in its own group.</summary>
public sealed class ScriptLabels : ContentRule
{
    protected override void Check()
    {
        CheckTable(Rows<Data_Bullet_BehaviorRow>());
        CheckTable(Rows<Data_EventAni_BehaviorRow>());
        CheckTable(Rows<Data_NPC_BehaviorRow>());
        CheckTable(Rows<Data_Tutorial_BehaviorRow>());
    }

    void CheckTable(IEnumerable<BehaviorRow> rows)
    {
        var labels = rows.Where(row => row.command == "label").Select(row => (row.group, row.number1)).ToHashSet();
        foreach (var row in rows)
        {
            // A jump whose variable is set is skipped, as its target is not the constant in the
            // row.
            foreach (var (_, label) in Jumps(row).Where(jump => TableText.IsUnset(jump.Variable)))
                Require(labels.Contains((row.group, (int)label)), row, $"Group {row.group} has no label {label}.");
        }
    }

    static (string Variable, float Label)[] Jumps(BehaviorRow row) =>
        row.command switch
        {
            "goto" => [(row.string1, row.number1)],
            "gotoIf" => [(row.string2, row.number2)],
            "gotoIfElse" => [(row.string2, row.number2), (row.string3, row.number3)],
            _ => [],
        };
}
