namespace Vexlane;

/// <summary>The choice of one ability out of three, which opens when its object is activated.</summary>
public sealed class LevelUpAbilitySelectUI : PickScreen
{
    public List<AbilityButton> abilities = [];

    public void SetAbilitySceneObjectsAsRandom()
    {
        var drawn = AbilityDataHelper.GetAbilityPercent(AbilityDataHelper.LevelUpUseType, abilities.Count);
        drawn.Shuffle();
        foreach (var (i, card) in abilities.Index())
            card.SetAbilityType(i < drawn.Count ? drawn[i] : AbilityButton.Empty);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetAbilitySceneObjectsAsRandom();

        // Only a pick closes the screen, so with nothing to pick it must not stop time.
        if (abilities.TrueForAll(card => card.abilityIndex < 0))
        {
            SceneObject.SetActive(false);
            return;
        }

        var hero = HeroManager.GetFirstHero();
        var level = hero == null ? 1 : hero.heroData.level;
        StartRoutine(CoShow(level == 1 ? "Start_AbilityName".AsKey() : $"Level {level} in this Combat", abilities));
        CommonAudioPlayer.PlaySound("level_up");
    }
}
