/*
 * Takes a ring from the pool, puts it at the hero's position and lets it break bullets for a
 * counted number of fixed steps. MakeAndPlay sets the position and the maker before Play, which
 * restarts the particles and sounds and starts the Block coroutine. Block does the breaking, and
 * then either shatters the ring or leaves it to be disposed when its particles end. The ring is
 * placed once and does not follow the hero.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A short-lived ring, left where the hero stood, that breaks the enemy bullets that touch it.</summary>
public sealed partial class DodgeBarrior : Behaviour
{
    const string PoolTagPrefix = "dodgeBarrior_";
    const string BreakEffectPath = "Prefab/effect/prefabs_switch/fever_break_barria_00";
    const float RepeatSoundSeconds = 0.5f;

    /// <summary>
    /// Reused for each overlap query, so that a check on every step needs no new list.
    /// </summary>
    readonly List<Area> touching = [];
    Routine? blocking;

    public enum BarriorType
    {
        DodgeMode,
        Fever,
    }

    public enum AfterLifeTimeEndType
    {
        /// <summary>It stays in sight, harmless, until its particles end.</summary>
        NotRemove,
        Remove,
    }

    public Maker maker { get; private set; } = null!;

    /// <summary>
    /// The preset is shared, so it is cloned before the lifetime is changed.
    /// </summary>
    public static DodgeBarrior MakeAsFeverBarriorAndPlay(float lifetime) =>
        MakeAndPlay(Maker.GetByBarriorType(BarriorType.Fever).Clone().SetLifetime(lifetime));

    public static DodgeBarrior MakeAndPlay(Maker maker)
    {
        var template = ResourceCache.sceneObject.Load(maker.goPath)!;
        // The path is part of the tag, so rings from different prefabs do not share a pool.
        var ring = Pool.GetPooledInstance(
            template,
            Vector3.Zero,
            PoolTagPrefix + maker.goPath,
            copy => Modify(copy, maker)
        );
        var hero = HeroManager.GetFirstHero();
        // Without a hero the ring stays at the origin, where the pool was asked to put it.
        if (hero != null)
            ring.Transform.Position = hero.Transform.Position;

        var barrier = ring.GetComponent<DodgeBarrior>()!;
        // Play and Block read the maker, so it has to be set first; a reused ring may still hold
        // an earlier one.
        barrier.maker = maker;
        barrier.Play();
        return barrier;
    }

    public void Play()
    {
        var particles = GetComponentInChildren<Particles>()!;
        particles.Stop();
        particles.Play();
        CommonAudioPlayer.PlaySound(maker.startSoundPath);
        if (maker.repeatSoundPath != "")
            StartRoutine(CommonAudioPlayer.CoRepeatSound(maker.repeatSoundPath, RepeatSoundSeconds, playFirst: true));
        EffectManager.SetAsDisposeWhenParticleEnd(SceneObject, null);
        // Only one countdown may run. One left from an earlier Play would end this one too soon.
        StopRoutine(blocking);
        blocking = StartRoutine(Block());
    }

    static SceneObject Modify(SceneObject copy, Maker maker)
    {
        // The pooled copy gets its behaviour and its area here, and Block and MakeAndPlay rely on
        // finding both.
        copy.AddComponent<DodgeBarrior>();
        AreaManager.MakeArea(copy, AreaType.Dodge, maker.width, maker.height, Vector2.Zero, null);
        copy.ChangeLayerRecursivly(BulletRules.Layer);
        return copy;
    }

    IEnumerator Block()
    {
        var area = GetComponent<Area>()!;
        BreakBulletsIn(area);
        // One check comes before the first wait and one after each step. If the product were 2.5,
        // there would be three waits and four checks; a lifetime of 0 leaves the first check
        // alone.
        for (var steps = 0; steps < maker.lifetime * UnitValue.Second; steps++)
        {
            yield return Wait.FixedStep;
            BreakBulletsIn(area);
        }

        if (maker.afterLifeTimeEnd == AfterLifeTimeEndType.Remove)
            Shatter();
    }

    void BreakBulletsIn(Area area)
    {
        AreaManager.GetAllOverlapList(area, AreaType.Bullet, touching);
        foreach (var box in touching)
        {
            // The area can lie on a figure below the bullet, hence the search through the parents.
            // A pattern bullet touched by several of its areas is told to break more than once,
            // which only marks it again.
            if (box.GetComponentInParent<IBullet>() is { } bullet && bullet.GetBulletExtraData().IsAimedAtHero)
                bullet.Break();
        }
    }

    void Shatter()
    {
        Pool.DisposePooledInstance(SceneObject);
        CommonAudioPlayer.PlaySound(maker.breakSoundPath);
        // The shards are a pooled effect of their own, so they can outlast the ring, and are
        // disposed when their particles end.
        var shards = Pool.GetPooledInstance(ResourceCache.sceneObject.Load(BreakEffectPath)!, Transform.Position);
        EffectManager.SetAsDisposeWhenParticleEnd(shards, null);
    }
}
