namespace Vexlane.Game.Hero;

/// <summary>Counts the hero's hits since it was last hurt.</summary>
public sealed class ComboValue
{
    public void CountUp() => throw new NotImplementedException();

    public void ComboBreak() => throw new NotImplementedException();
}
