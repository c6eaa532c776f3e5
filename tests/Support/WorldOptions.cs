namespace Vexlane.Tests;

/// <summary>The outside world of a test. Two worlds on one data folder are a restart.</summary>
public sealed record WorldOptions(
    string? DataFolder = null,
    long Seed = 1,
    string Locale = "en-US",
    string Zone = "UTC"
);
