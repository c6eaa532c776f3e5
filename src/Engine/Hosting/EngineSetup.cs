using System.Globalization;
using System.Reflection;

namespace Vexlane.Engine;

/// <summary>Everything that the engine takes from the outside world.</summary>
public sealed record EngineSetup
{
    /// <summary>Searched in order. The first settings.yaml among them holds the settings.</summary>
    public required IReadOnlyList<string> ContentFolders { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>Where templates find components, beside the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public long Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public CultureInfo Locale { get; init; } = CultureInfo.InvariantCulture;
}
