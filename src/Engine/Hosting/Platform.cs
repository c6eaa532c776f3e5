using System.Globalization;
using System.Runtime.InteropServices;

namespace Vexlane.Engine;

/// <summary>What the game may know and ask of the machine that it runs on.</summary>
public static class Platform
{
    /// <summary>The host opens the web or mail address.</summary>
    public static event Action<string>? UrlRequested;

    public static string DataFolder { get; internal set; } = "";

    /// <summary>The player's language and country. Numbers and dates never follow it.</summary>
    public static CultureInfo Locale { get; internal set; } = CultureInfo.InvariantCulture;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The host ends the program after the frame in which this turns true.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    public static void OpenUrl(string url) => UrlRequested?.Invoke(url);
}
