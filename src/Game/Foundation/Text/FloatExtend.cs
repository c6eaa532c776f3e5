/*
 * Floors the seconds to an int, then splits that by integer division and remainder into the parts
 * that the text forms join.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Reads a number of seconds as a clock. <c>between</c> goes on both sides of each colon.</summary>
public static class FloatExtend
{
    /// <summary>
    /// Floor rounds downwards, so -0.5 gives -1, where a plain cast would give 0.
    /// </summary>
    public static int GetTotalSecond(this float target) => (int)MathF.Floor(target);

    public static int GetTotalHour(this float target) => target.GetTotalSecond() / 3600;

    public static int GetTotalMinute(this float target) => target.GetTotalSecond() / 60;

    public static int GetMinute(this float target) => target.GetTotalMinute() % 60;

    public static int GetSecond(this float target) => target.GetTotalSecond() % 60;

    /// <summary>
    /// 3725.9 floors to 3725, which gives 1 hour, 62 % 60 = 2 minutes and 5 seconds: "01:02:05".
    /// </summary>
    public static string ToSimpleHourMinSecond(this float target, string? between = null) =>
        $"{target.GetTotalHour():D2}{between}:{between}{target.GetMinute():D2}{between}:{between}{target.GetSecond():D2}";

    /// <summary>
    /// Minutes run past 59 here: 3725 gives "62:05".
    /// </summary>
    public static string ToSimpleMinSecond(this float target, string? between = null) =>
        $"{target.GetTotalMinute():D2}{between}:{between}{target.GetSecond():D2}";

    public static string ToSimpleMinSecondWithNoMinFormat(this float target, string? between = null) =>
        $"{target.GetTotalMinute()}{between}:{between}{target.GetSecond():D2}";
}
