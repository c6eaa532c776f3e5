/*
 * Derives IsPlay from the active and enabled state, so there is no flag to maintain.
 */
namespace Vexlane;

/// <summary>The offer of a revive.</summary>
public sealed class ResurrectionUI : Behaviour
{
    public bool IsPlay => IsActiveAndEnabled;

    public void EventClose() => throw new NotImplementedException();

    public void SetHeroData(IHeroDataForUI heroData) => throw new NotImplementedException();
}
