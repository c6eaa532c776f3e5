namespace Vexlane;

/// <summary>The HUD of a run.</summary>
public sealed class BattleHUDUI : Behaviour
{
    public void SetControllerActive(bool active) => throw new NotImplementedException();

    public void SetBossBattleActive(bool active) => throw new NotImplementedException();

    public bool GetBossBattleActive() => throw new NotImplementedException();

    public BossHpForUI GetBossHp() => throw new NotImplementedException();

    public void SetButtonEnable(bool isEnable) => throw new NotImplementedException();
}
