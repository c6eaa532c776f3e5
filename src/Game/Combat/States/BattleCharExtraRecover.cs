/*
 * Steps each running regeneration on the fixed update and lights the marker by what they give in
 * total. Init must come before AddToList, which hands the stored commander to each new Recover.
 */
namespace Vexlane.Game.Combat;

/// <summary>A character's running regenerations, and the marker that shows them on the screen.</summary>
public sealed class BattleCharExtraRecover : BattleCharExtraState<Recover>
{
    BattleCharCommander battleCharCommander = null!;
    RecoveryEffForUI? recoverEffForUI;

    public void Init(BattleCharCommander commander)
    {
        battleCharCommander = commander;
        recoverEffForUI = FindMarker();
    }

    /// <summary>Gives back those shares of the maxima over ten seconds.</summary>
    public void AddToList(float hpRecoverRate, float mpRecoverRate) =>
        AddToList(new Recover(battleCharCommander, hpRecoverRate, mpRecoverRate, Recover.RatePeriod, Recover.NoGate));

    public override void RemoveFromList(Recover state)
    {
        // Removed first, so that the count below no longer includes it and the last one to go
        // hides the marker.
        base.RemoveFromList(state);
        if (extraStateList.Count == 0 && recoverEffForUI != null)
            recoverEffForUI.body.SetActive(false);
    }

    /// <summary>Null in a scene without the battle screens.</summary>
    internal static RecoveryEffForUI? FindMarker()
    {
        var screens = UIObjectCommander.singleton;
        return screens == null || screens.uiRecoverEffect == null
            ? null
            : screens.uiRecoverEffect.GetComponent<RecoveryEffForUI>();
    }

    protected override void FixedUpdateAction()
    {
        var (hp, mp) = (0f, 0f);
        // An index loop tolerates a list that changes during a step, where foreach would throw.
        for (var i = 0; i < extraStateList.Count; i++)
        {
            var recover = extraStateList[i];
            // Summed before the step below, so the marker shows the amounts as they stood before
            // it.
            hp += recover.recoverInfoHp.recoverPerFrame;
            mp += recover.recoverInfoMp.recoverPerFrame;
            recover.FixedUpdateAction();
        }

        if (recoverEffForUI != null)
        {
            recoverEffForUI.body.SetActive(extraStateList.Count > 0);
            // Each half follows its own sum: with 0.5 health and 0 mental points per frame, only
            // armor1 is lit.
            recoverEffForUI.armor1.SetActive(hp > 0);
            recoverEffForUI.mental1.SetActive(mp > 0);
        }
        base.FixedUpdateAction();
    }
}
