namespace Vexlane.Game.Combat;

/// <summary>The behaviour of a character that can be hit.</summary>
public abstract class CharCommander : Behaviour;
