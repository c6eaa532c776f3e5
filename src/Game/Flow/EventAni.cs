namespace Vexlane.Game.Flow;

/// <summary>The cutscene player.</summary>
public sealed class EventAni : ObjectForUI;
