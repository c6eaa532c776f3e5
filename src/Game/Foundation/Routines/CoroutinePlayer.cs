namespace Vexlane.Game.Foundation;

/// <summary>The base of the objects that own routines for a component.</summary>
public abstract class CoroutinePlayer(Behaviour player)
{
    public Behaviour player { get; } = player;
}
