namespace Vexlane;

/// <summary>The HUD of a run.</summary>
public sealed class BattleHUDUI : Behaviour
{
    public void SetControllerActive(bool active) => throw new NotImplementedException();
}
