namespace Vexlane.Game.Hero;

/// <summary>Makes the hero and finds the first one.</summary>
public sealed class HeroManager : Behaviour
{
    public static HeroCommander? GetFirstHero() => throw new NotImplementedException();
}
