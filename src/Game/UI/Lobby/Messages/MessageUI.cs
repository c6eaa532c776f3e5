namespace Vexlane;

/// <summary>The lobby's message box.</summary>
public sealed class MessageUI : Behaviour;
