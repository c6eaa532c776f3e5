namespace Vexlane.Game.UI.Battle;

/// <summary>The card that heals the hero in place of an ability.</summary>
public sealed class RecoveryButton : PickButton
{
    const int Healing = 100;

    protected override void OnEnable() =>
        Show("Ico_ability_heal", "Ability_Name_19".AsKey(), SB.FormatStr("repair_info".AsKey(), Healing));

    protected override bool TryPick()
    {
        var hero = HeroManager.GetFirstHero();
        if (hero != null)
            hero.AddToHP(Healing);
        return true;
    }
}
