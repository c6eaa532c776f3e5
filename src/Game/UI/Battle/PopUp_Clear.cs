namespace Vexlane.Game.UI.Battle;

/// <summary>The banner that tells that a room is cleared.</summary>
public sealed class PopUp_Clear : Behaviour;
