namespace Vexlane.Game.UI.Console;

/// <summary>Marks the support robot's place in the console HUD. It holds and does nothing.</summary>
public sealed class BattleHUD_SupportAttack : Component;
