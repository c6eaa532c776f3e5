namespace Vexlane.Game.Flow;

/// <summary>The record of one run: when it began, and which revives it has used.</summary>
public sealed class PlayDiary
{
    public bool isResurrectedByRuvi;
    public bool isResurrectedBySecondCore;

    /// <summary>Game time, in seconds.</summary>
    public float startTime = Time.Now;
}
