namespace Vexlane;

/// <summary>The upgrade NPC's offer of an ability or a heal.</summary>
public sealed class NpcAbilitySelect : PickScreen
{
    public AbilityButton abilityButton = null!;
    public RecoveryButton recoveryButton = null!;

    public int abilityIndex => abilityButton.abilityIndex;

    /// <summary>Starts the offer. Below 0, only the heal can be picked.</summary>
    public void SetAbilityIndex(int abilityIndex)
    {
        abilityButton.SetAbilityType(abilityIndex);
        StartRoutine(CoShow("NPC_PrintName".AsKey(), [abilityButton, recoveryButton]));
        CommonAudioPlayer.PlaySound("ui_open");
    }
}
