namespace Vexlane;

/// <summary>The chapter selection.</summary>
public sealed class SelectChapterUI : Behaviour;
