namespace Vexlane.Game.Hero;

/// <summary>The hero's action state machines.</summary>
public sealed class HeroAction
{
    public AnimPlayer animPlayer = null!;

    public AnimPlayer downAnimPlayer = null!;
}
