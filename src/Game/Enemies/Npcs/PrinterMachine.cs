namespace Vexlane.Game.Enemies;

/// <summary>
/// The console build's printer machine, which stands where the phone build has its making and strengthening NPCs:
/// the console build does that work in the printer's menus.
/// </summary>
public static class PrinterMachine
{
    /// <summary>The printer's row of the character and NPC tables.</summary>
    public const int NpcIndex = 1008;

    /// <summary>The phone build's NPCs that the printer stands in for.</summary>
    public const int MakingNpcIndex = 1006;
    public const int StrengtheningNpcIndex = 1007;

    /// <summary>The NPC that stands at a slot of a floor's NPC list, in this build.</summary>
    public static int NpcAt(int listedNpcIndex) =>
        GameSceneManager.isSwitch && listedNpcIndex is MakingNpcIndex or StrengtheningNpcIndex
            ? NpcIndex
            : listedNpcIndex;
}
