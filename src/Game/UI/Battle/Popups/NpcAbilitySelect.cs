namespace Vexlane;

/// <summary>The upgrade NPC's offer of an ability or a heal.</summary>
public sealed class NpcAbilitySelect : Behaviour
{
    public bool IsPlay => IsActiveAndEnabled;

    public void SetAbilityIndex(int abilityIndex) => throw new NotImplementedException();
}
