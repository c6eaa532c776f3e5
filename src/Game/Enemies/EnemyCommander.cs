/*
 * Links a battle character's commander to its EnemyData and declares the calls for disposing of an
 * enemy, asking whether its start or end event animation can play, and switching between its wait,
 * stage start, normal and stage end states.
 */
namespace Vexlane.Game.Enemies;

/// <summary>An enemy's behaviour.</summary>
public abstract class EnemyCommander : BattleCharCommander
{
    public EnemyData enemyData = null!;

    public void Dispose() => throw new NotImplementedException();

    public bool CanPlayStartEventAni() => throw new NotImplementedException();

    public bool CanPlayEndEventAni() => throw new NotImplementedException();

    public void StartWaitEffectState() => throw new NotImplementedException();

    public void StartStartStageEffectState() => throw new NotImplementedException();

    public void StartNormalEffectState() => throw new NotImplementedException();

    public void StartEndStageEffectState() => throw new NotImplementedException();
}
