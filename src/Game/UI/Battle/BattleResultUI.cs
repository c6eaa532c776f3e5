namespace Vexlane;

/// <summary>The result of a run.</summary>
public sealed class BattleResultUI : Behaviour
{
    public void SetHeroData(
        HeroData heroData,
        List<IHaveItemIndexAndStackCountView> loots,
        List<IHaveItemIndexAndStackCountView> storedLoots
    ) => throw new NotImplementedException();
}
