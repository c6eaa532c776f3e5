using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Profile;

/// <summary>
/// What the player must hear of the save files: a save that could not be read, and saving that fails or works again.
/// The loaders say it, often before any screen exists, and the notice line shows it.
/// </summary>
public static class SaveNotices
{
    /// <summary>The text key of the line shown when the newest save could not be read but the one before it could.</summary>
    public const string PreviousLoaded = "save_previous_loaded";

    /// <summary>The text key of the line shown when no save could be read, so that play starts anew.</summary>
    public const string NoneReadable = "save_none_readable";

    /// <summary>The text key of the line shown when a save could not be written.</summary>
    public const string Failing = "save_failing";

    /// <summary>The text key of the line shown when saving works again after a failure.</summary>
    public const string Working = "save_working_again";

    static readonly Queue<string> waiting = [];
    static bool isFailing;

    /// <summary>Whether the last save of any file failed.</summary>
    public static bool IsFailing => isFailing;

    public static void Say(string key)
    {
        if (!waiting.Contains(key))
            waiting.Enqueue(key);
    }

    public static bool TryTake([NotNullWhen(true)] out string? key) => waiting.TryDequeue(out key);

    /// <summary>Says so at the first failure of a run of them.</summary>
    public static void SaveFailed()
    {
        if (!isFailing)
            Say(Failing);
        isFailing = true;
    }

    /// <summary>Says so at the first success after a failure.</summary>
    public static void SaveSucceeded()
    {
        if (isFailing)
            Say(Working);
        isFailing = false;
    }
}
