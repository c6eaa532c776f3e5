namespace Vexlane.Game.UI.Battle;

/// <summary>The card that gives the hero an ability for the rest of the run.</summary>
public sealed class AbilityButton : PickButton
{
    public const int Empty = -1;

    public int abilityIndex { get; private set; } = Empty;

    /// <summary>Below 0, the card is empty and ignores clicks.</summary>
    public void SetAbilityType(int abilityType)
    {
        abilityIndex = abilityType;
        GetComponent<Button>()!.IsEnabled = abilityType >= 0;
        if (abilityType < 0)
        {
            Show("", "", "");
            return;
        }

        var ability = AbilityDataHelper.GetFromType(abilityType);
        Show(ability.m_IconName, ability.m_Name.AsKey(), ability.m_Discription.AsKey());
    }

    protected override bool TryPick()
    {
        if (abilityIndex < 0)
            return false;

        HeroManager.GetFirstHero()!.heroData.acquiredAbilities.Add(abilityIndex);
        return true;
    }
}
