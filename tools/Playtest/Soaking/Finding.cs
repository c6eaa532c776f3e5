namespace Vexlane.Playtest;

/// <summary>What ended a soak early.</summary>
public sealed record Finding(FindingKind Kind, string Detail);
