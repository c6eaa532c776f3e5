using System.Runtime;

namespace Vexlane.Desktop;

/// <summary>
/// Has the runtime compile, on another core and ahead of need, the code that the last start compiled as it went: the
/// libraries' generic code over the game's own types, which no precompiled image can hold.
/// </summary>
static class JitProfile
{
    const string FileName = "start.jitprofile";

    /// <summary>Kept beside the program, whose build it describes. Where that folder cannot be written, nothing is kept.</summary>
    public static void Start()
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile(FileName);
    }
}
