namespace Vexlane.Game.Hero;

/// <summary>The hero's state and stat formulas.</summary>
public sealed partial class HeroData : Behaviour
{
    public BattleCharAbnormal battleCharAbnormal = null!;
}
