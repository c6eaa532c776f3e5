namespace Vexlane.Game.DevTools;

/// <summary>Held a wall sprite block to look at in a scene.</summary>
public sealed class WallSpriteTest : Behaviour
{
    /// <summary>Set in a scene; nothing sets it.</summary>
    public WallSpriteBlock? wallSpriteBlock;
}
