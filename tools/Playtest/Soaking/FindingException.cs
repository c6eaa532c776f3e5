namespace Vexlane.Playtest;

/// <summary>Carries a finding out of the frame in which it was made, so that the game stays as it was.</summary>
public sealed class FindingException(FindingKind kind, string detail) : Exception(detail)
{
    public Finding Finding { get; } = new(kind, detail);
}
