namespace Vexlane.Game.UI.Battle;

/// <summary>A pick button of the older level-up banner.</summary>
public sealed class AbilityButton_Legacy : Behaviour
{
    int abilityIndex;

    /// <summary>Stays true until the button is filled again.</summary>
    public bool abilityClickedInThisFrame { get; private set; }

    /// <summary>Below 0, the button is empty and ignores clicks.</summary>
    public void SetAbilityIndex(int abilityIndex)
    {
        this.abilityIndex = abilityIndex;
        abilityClickedInThisFrame = false;
        this.FindWidget<Label>("Label")!.Text =
            abilityIndex < 0 ? "" : AbilityDataHelper.GetFromType(abilityIndex).m_Name;
    }

    public void OnButtonClicked()
    {
        if (abilityIndex < 0)
            return;

        HeroManager.GetFirstHero()!.heroData.acquiredAbilities.Add(abilityIndex);
        abilityClickedInThisFrame = true;
    }

    protected override void OnCreate() => GetComponent<Button>()!.onClick.Set(OnButtonClicked);
}
