namespace Vexlane.Game.Profile;

/// <summary>A count of some item, as a line of a reward or cost list.</summary>
public interface IHaveItemIndexAndStackCountView
{
    int itemIndex { get; }
    int stackCount { get; }
}
