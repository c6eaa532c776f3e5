namespace Vexlane;

/// <summary>The mailbox.</summary>
public sealed class MailUI : Behaviour;
