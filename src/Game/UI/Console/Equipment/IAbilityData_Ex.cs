/*
 * Turns stats into text for the part panels. MainStats names the stats that a kind is worn for;
 * GetConsoleAbilityString words those and GetConsoleDiscriptionString words others. A stat to be
 * left out travels as null until Lines drops it.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>Words a part's stats, a line each, for the controller menus.</summary>
public static class IAbilityData_Ex
{
    /// <summary>
    /// A stat without metadata gets no unit, as null adds nothing to the string.
    /// </summary>
    public static string GetConsoleString(this IAbilityData<float> stats, string name) =>
        $"{StringAssist.AsKey(name)} {AbilityMetaData.Format(stats[name])}{AbilityMetaData.Get(name)?.GetUnit()}";

    public static string? GetConsoleStringIfMoreThanZero(this IAbilityData<float> stats, string name) =>
        stats[name] > 0 ? stats.GetConsoleString(name) : null;

    public static string GetConsoleStringIfMoreThanZeroAllExcept(
        this IAbilityData<float> stats,
        params string[] leftOut
    ) => Lines(StatKey.All.Except(leftOut).Select(stats.GetConsoleStringIfMoreThanZero));

    /// <summary>The stats that a part of this kind is worn for.</summary>
    public static string? GetConsoleAbilityString(this IAbilityData<float> stats, int partKind) =>
        MainStats(partKind) switch
        {
            [] => null,
            [var only] => stats.GetConsoleString(only),
            var several => Lines(several.Select(stats.GetConsoleStringIfMoreThanZero)),
        };

    /// <summary>The part's other stats.</summary>
    public static string? GetConsoleDiscriptionString(this IAbilityData<float> stats, int partKind)
    {
        // A weapon has a fixed pair here: speed shows even at zero, critical only above it.
        if (partKind == PartKind.Weapon)
            return Lines([
                stats.GetConsoleString(StatKey.WeaponSpeed),
                stats.GetConsoleStringIfMoreThanZero(StatKey.Critical),
            ]);

        var main = MainStats(partKind);
        return main.Length == 0 ? null : stats.GetConsoleStringIfMoreThanZeroAllExcept(main);
    }

    /// <summary>
    /// The order here is the order of the lines. A lone stat is worded even at zero, but several
    /// are filtered: an engine with 0 and 5 shows just MoveSpeedUpPercent. An unknown kind gives an
    /// empty array, which both callers turn into null.
    /// </summary>
    static string[] MainStats(int partKind) =>
        partKind switch
        {
            PartKind.Weapon => [StatKey.AverageDPS],
            PartKind.Head => [StatKey.AtkDmgUpPercent],
            PartKind.Body => [StatKey.DefDmgDownPercent],
            PartKind.Engine => [StatKey.WeaponSpeedDownPercent, StatKey.MoveSpeedUpPercent],
            PartKind.ArmourModule => [StatKey.Armour],
            PartKind.MobileModule => [StatKey.Mobile],
            PartKind.ShieldModule => [StatKey.Shield],
            PartKind.ControlModule => [StatKey.Critical],
            _ => [],
        };

    /// <summary>
    /// OfType drops the nulls, so a skipped stat leaves no blank line. If none remain, the result
    /// is an empty string, not null.
    /// </summary>
    static string Lines(IEnumerable<string?> lines) => string.Join('\n', lines.OfType<string>()).Trim();
}
