namespace Vexlane;

/// <summary>The pause screen of a run.</summary>
public sealed class PauseUI : Behaviour
{
    public void SetAbilityIndexs(List<int> abilityIndexs) => throw new NotImplementedException();
}
