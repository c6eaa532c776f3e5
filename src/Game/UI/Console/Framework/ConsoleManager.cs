namespace Vexlane.Game.UI.Console;

/// <summary>Marks the scene of a console build. It holds and does nothing.</summary>
public sealed class ConsoleManager : Component;
