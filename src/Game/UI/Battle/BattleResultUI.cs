namespace Vexlane;

/// <summary>The result of a run.</summary>
public sealed class BattleResultUI : Behaviour
{
    public void SetHeroData(HeroData heroData, List<IItemDataForUI> loots, List<IItemDataForUI> storedLoots) =>
        throw new NotImplementedException();
}
