namespace Vexlane.Game.Hero;

public sealed partial class HeroCommander
{
    static SceneObject abilityChoice => RootUI.singleton.LevelUpAbilitySelectUI.SceneObject;

    /// <summary>Levels up at once if it can; further levels follow one by one as the ability choice closes.</summary>
    public void AddExp(int value) => StartRoutine(CoAddExp(value));

    public void AddLv(int value)
    {
        if (isArcade || heroData.level >= HeroData.GetMaxLevel())
            return;

        heroData.level += value;
        abilityChoice.SetActive(true);
        heroData.ResetMaxHPMP();
        AddToHP((int)TalentInfo.ValueOf(TalentIndex.LevelUpHealing));
    }

    IEnumerator CoAddExp(int value)
    {
        heroData.exp += value;
        while (heroData.level < HeroData.GetMaxLevel())
        {
            if (heroData.exp < heroData.expToLvUp)
                yield break;

            // The open choice may be another routine's, and a level gained behind it would lose its pick.
            if (abilityChoice.ActiveSelf)
            {
                yield return Wait.Frame;
                continue;
            }
            // A kill by the hero's last shots can land in the step that its health runs out; the choice would stop
            // time over its death and could outlive the run. The experience stays, as for a disabled hero.
            if (heroData.hp <= 0)
                yield break;
            heroData.exp -= heroData.expToLvUp;
            AddLv(1);
        }
        heroData.exp = 0;
    }
}
