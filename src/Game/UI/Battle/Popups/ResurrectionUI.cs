namespace Vexlane;

/// <summary>The offer of a revive.</summary>
public sealed class ResurrectionUI : Behaviour
{
    public void SetHeroData(IHeroDataForUI heroData) => throw new NotImplementedException();
}
