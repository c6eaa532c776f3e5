namespace Vexlane;

/// <summary>The talent tab.</summary>
public sealed class TalentUI : Behaviour
{
    public void SetDatas(IHeroDataForUI? heroData, List<ITalentDataForUI>? talentDatas) =>
        throw new NotImplementedException();
}
