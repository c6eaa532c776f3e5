/*
 * Drives a fighter's life through a state machine and passes its events on to listeners. Init
 * builds the machine from GetFSMStateAry, whose states subclasses replace by overriding the
 * Get...FSMState methods; enabling and disabling the component then plays and stops it. The
 * SendData methods call each listener in battleCharData.ListToSendData, and the sounds come from
 * the same data object.
 */
namespace Vexlane.Game.Combat;

/// <summary>The behaviour of a fighting character: its life machine, and the news that its states listen to.</summary>
public abstract partial class BattleCharCommander : CharCommander
{
    public const int READY_TO_LIVE = 0;
    public const int BEFORE_START_FIRST_LIVE = 1;
    public const int LIVE = 2;
    public const int DEATH = 3;
    public const int INACTIVE = 4;

    /// <summary>Null until <see cref="Init()"/>.</summary>
    public FSM fsm = null!;

    public abstract BattleCharData battleCharData { get; }

    public abstract void AddToHP(int amount);

    public abstract void AddToMP(int amount);

    public abstract void AddPassiveSkill(int index, int level);

    public abstract void UpdatePassiveSkill(int index, int level);

    /// <summary>The volleys that each of its bullets becomes; null for a single plain bullet.</summary>
    public virtual List<ShotTimingAndModifiersData>? GetShotTimingAndModifiersDatas() => null;

    /// <summary>Makes the life machine, once. It steps from the next time that the component is enabled.</summary>
    public virtual void Init()
    {
        // A repeated Init keeps the running machine and its present state.
        if (fsm != null)
            return;

        fsm = new FSM();
        fsm.Init(this, READY_TO_LIVE, GetFSMStateAry());
    }

    /// <summary>
    /// The states stand in the order of the constants above, so that DEATH, 3, is also the index of
    /// the death state. A new state needs its constant and its place here to agree.
    /// </summary>
    public virtual FSMState[] GetFSMStateAry() =>
        [
            GetReadyToLiveFSMState(),
            GetBeforeStartFirstLiveFSMState(),
            GetLiveFSMState(),
            GetDeathFSMState(),
            GetInactiveFSMState(),
        ];

    public virtual FSMState GetReadyToLiveFSMState() => new();

    public virtual FSMState GetBeforeStartFirstLiveFSMState() => new();

    public virtual FSMState GetLiveFSMState() => new();

    public virtual FSMState GetDeathFSMState() => new();

    public virtual FSMState GetInactiveFSMState() => new();

    public void PutListShootingBullet(BulletCommander bullet) => battleCharData.listShootingBullet.Add(bullet);

    public void RemoveFromListShootingBullet(BulletCommander bullet) =>
        battleCharData.listShootingBullet.Remove(bullet);

    public void SendData_Beaten()
    {
        // A listener must not add to or remove from this list during the call, because changing a
        // List while it is enumerated makes the loop throw. The same holds for the other SendData
        // methods.
        foreach (var listener in battleCharData.ListToSendData)
            listener.BCBeaten();
    }

    public void SendData_HpRate(float rate)
    {
        foreach (var listener in battleCharData.ListToSendData)
            listener.RecentBCHpRate(rate);
    }

    public void SendData_Death()
    {
        foreach (var listener in battleCharData.ListToSendData)
            listener.BCDeath();
    }

    public void SendData_DisplacementMag(float distance)
    {
        foreach (var listener in battleCharData.ListToSendData)
            listener.RecentBCDisplacementMag(distance);
    }

    public void SendData_Attack()
    {
        foreach (var listener in battleCharData.ListToSendData)
            listener.BCAttack();
    }

    public void SoundByHit() => PlaySound(battleCharData.soundData.damage);

    public void SoundByDeath() => PlaySound(battleCharData.soundData.die);

    /// <summary>
    /// The component can be enabled before Init has made the machine, hence the null check.
    /// </summary>
    protected override void OnEnable() => fsm?.PlayOnly();

    protected override void OnDisable()
    {
        fsm?.Stop();
        base.OnDisable();
    }

    void PlaySound(AudioClip? clip)
    {
        // The player is null until LoadFigureSounds has run, and until then the character is
        // silent.
        if (battleCharData.animAudioPlayer != null)
            battleCharData.animAudioPlayer.PlaySoundByClip(clip);
    }
}
