namespace Vexlane.Game.Combat;

/// <summary>The data of a fighting character: health, timed states, and the formulas that each kind supplies.</summary>
public abstract class BattleCharData : CharData
{
    const float MenuUnitsPerWorldUnit = 2560f / 1136;
    const float FlatFigureUIYBias = 150;

    static readonly List<Figure> models = [];

    public Room room = null!;
    public IBuffAbilityData? buffAbilityTotalData;
    public BattleCharAbnormal battleCharAbnormal = null!;
    public BattleCharPassive battleCharPassive = null!;
    public BattleCharBuff battleCharBuff = null!;
    public BattleCharExtraRecover battleCharExtraRecover = null!;
    public List<IBattleCharRecentDataGetter> ListToSendData = [];
    public AnimAudioPlayer? animAudioPlayer;
    public SoundData soundData = new();

    int _hp;

    public int hp
    {
        get => GetHP();
        set => SetHP(value);
    }

    /// <summary>Its pattern bullets that are in flight.</summary>
    public List<BulletCommander> listShootingBullet => field ??= [];

    public abstract RoomBehaviorData? roomDataIn { get; set; }

    public abstract int charLevel { get; }

    /// <summary>The <see cref="AreaType"/> that its shots hit.</summary>
    public abstract int targetAreaID { get; }

    public abstract Animation? anim { get; }

    public abstract IBattleCharAction? battleCharAction { get; }

    public static void SetExtraStateComponentsIfNull(BattleCharData data, BattleCharCommander commander)
    {
        if (data.battleCharAbnormal != null)
            return;

        var abnormal = data.battleCharAbnormal = data.SceneObject.AddComponent<BattleCharAbnormal>();
        var buff = data.battleCharBuff = data.SceneObject.AddComponent<BattleCharBuff>();
        var passive = data.battleCharPassive = data.SceneObject.AddComponent<BattleCharPassive>();
        data.battleCharExtraRecover = data.SceneObject.AddComponent<BattleCharExtraRecover>();

        abnormal.battleCharCommander = commander;
        passive.battleCharCommander = commander;
        passive.battleCharAbnormal = abnormal;
        passive.battleCharBuff = buff;
        data.battleCharExtraRecover.Init(commander);
        data.buffAbilityTotalData = buff.totalBuffAbility;
        data.ListToSendData = [abnormal, buff, passive];
    }

    /// <summary>Lets the figure's clips sound, and finds its sounds for a hit and for death.</summary>
    public void LoadFigureSounds()
    {
        animAudioPlayer = charFigure.figureBodyGO.GetOrAddComponent<AnimAudioPlayer>();
        soundData.damage = SoundOf("_damage");
        soundData.die = SoundOf("_die");

        AudioClip? SoundOf(string occasion) =>
            TableManager
                ._DATA_SOUND.m_Data.Values.FirstOrDefault(row =>
                    row.m_CharacterTemplate == charFigure.dataCharacterFigure.m_Resource && row.m_Animation == occasion
                )
                .GetAudioClipFromDataSound();
    }

    public abstract IAbilityData<float>? GetTotalAbility();

    public abstract int GetFinalMaxHealth();

    public abstract int GetFinalMaxMental();

    public abstract float GetFinalMoveSpeed();

    public abstract float GetFinalSight();

    /// <summary>From 0 to 1.</summary>
    public abstract float GetFinalCritChance();

    /// <summary>A critical hit deals this plus 1 times the damage.</summary>
    public abstract float GetFinalCritMultiple();

    public abstract float GetFinalNoCritAtkPower(float skillDmgUp, float skillDmgUpPercent);

    /// <summary>The damage that this character takes from such a shot.</summary>
    public abstract int GetFinalDamage(float attackerPower, float attackerCritMultiple, bool isCritAttack);

    /// <summary>Seconds between two shots.</summary>
    public abstract float GetFinalShotSpeed();

    public abstract float GetFinalExpMultiple(int exp);

    public abstract float GetFinalCoinMultiple(int coin);

    public abstract float GetHpRate();

    public abstract Dictionary<int, int>? GetIdLvDicPassive();

    public abstract List<int>? GetNewOrUpdatePassiveList();

    public abstract AbnormalityData? GetAbnormalityData();

    public virtual int GetHP() => _hp;

    public virtual void SetHP(int value) => _hp = value;

    public virtual BulletBeatenCapture MakeCapturedView() => default;

    /// <summary>How far above its feet bars and numbers are shown, in the menus' units.</summary>
    public float GetUIYBias()
    {
        SceneObject.GetComponentsInChildren(models, includeInactive: true);
        var bias =
            models.Count == 0
                ? FlatFigureUIYBias
                : models.Max(static model => model.Bounds.Size.Y) * MenuUnitsPerWorldUnit;
        models.Clear();
        return bias;
    }

    /// <summary>A character's defences at the moment when a bullet touches it.</summary>
    public record struct BulletBeatenCapture(
        bool isDistortState,
        bool canUseDodgeBarrior,
        bool canUseDodgeAttack,
        float otherMissProbability
    )
    {
        /// <summary>A bullet that misses flies on, but has delivered its hit all the same.</summary>
        public readonly bool IsMiss() =>
            isDistortState || otherMissProbability >= Rng.Value || canUseDodgeBarrior || canUseDodgeAttack;
    }
}
