namespace Vexlane;

/// <summary>The language popup.</summary>
public sealed class LanguageSelectUI : Behaviour;
