/*
 * Hands out battle effects from pools by two routes. Hit marks, spawn warnings, bursts and blood
 * come from effectTemplate through Take, which needs the singleton; they arrive inactive, get
 * their fields, and are then enabled, which starts their routine. The others are loaded by path,
 * and many end through EffectCommonAnimMethod, whose DisposeToPoolAction undoes the changes made
 * for one use. Flash and fever are passed on to UIObjectCommander.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Makes the short-lived effects of a battle, each a pooled copy that returns by itself.</summary>
public sealed class EffectManager : Behaviour
{
    /// <summary>
    /// Each value is cast to an index into effectTemplate, so reordering one without the other
    /// makes the cast in Take fail or picks a wrong template.
    /// </summary>
    enum Slot
    {
        HitMark,
        SpawnWarning,
        BreakSprite,
        BloodDrop,
    }

    const string ShotEffectPath = "Prefab/effect/effect";

    /// <summary>Just above the floor, so that the two do not fight.</summary>
    const float GroundHeight = 0.1f;

    /// <summary>In the order of <see cref="Slot"/>.</summary>
    public PoolMB[] effectTemplate = [];

    /// <summary>Null until one has been created.</summary>
    public static EffectManager singleton { get; private set; } = null!;

    /// <summary>The mark is scattered and turned at random, whatever the rotation.</summary>
    public static void MakeHitEffect(Vector3 position, Quaternion rotation, Color color, float scale)
    {
        // A random value of 0.5 in both draws leaves the mark centred sideways and raises it by 5.
        position += new Vector3(Rng.Value * 15 - 7.5f, Rng.Value * 10, 0);
        var mark = Take<HitMarkCommander>(Slot.HitMark, position, Rotations.Euler(0, Rng.Range(-40f, 40f), 0));
        mark.spriteRenderer.color = color;
        mark.scale = scale;
        mark.SceneObject.SetActive(true);
    }

    public static void MakeHitEffect2(Vector3 position, float initSize = 5, float targetSize = 50)
    {
        // Take overwrites the rotation, so the template's own is read first and passed back in.
        var rotation = singleton.effectTemplate[(int)Slot.BreakSprite].Transform.Rotation;
        var sprite = Take<BulletBreakCommander>(Slot.BreakSprite, position, rotation);
        // Both sizes must be in place before enabling, because the burst passes them to its
        // animation in OnEnable.
        sprite.initSize = initSize;
        sprite.targetSize = targetSize;
        sprite.SceneObject.SetActive(true);
    }

    public static void MakeZombieAlert(Vector2 groundPoint, float showTime)
    {
        var position = groundPoint.ToCarpetPosV3() with { Y = GroundHeight };
        var warning = Take<ZombieAlertCommander>(Slot.SpawnWarning, position, Quaternion.Identity);
        // Queued so that StageObjectsManager also has hold of a warning that is still playing.
        StageObjectsManager.poolMBQueueToClear.Enqueue(warning);
        warning.playTime = showTime;
        warning.SceneObject.SetActive(true);
    }

    /// <summary>Both speeds are in units a step.</summary>
    public static void MakeBloodEffect(Vector3 position, float size, float riseSpeed, float radAngle, float groundSpeed)
    {
        var drop = Take<BloodDropCommander>(Slot.BloodDrop, position, Quaternion.Identity);
        // Set outright rather than multiplied, because a drop comes back from its last use shrunk
        // almost to nothing.
        drop.Transform.LocalScale = new Vector3(size);
        drop.initVYPerFrame = riseSpeed;
        drop.xzVelocityPerFrame = new Vector2(MathF.Cos(radAngle), MathF.Sin(radAngle)) * groundSpeed;
        drop.SceneObject.SetActive(true);
    }

    public static ShotEffect? MakeShotEffect(Data_BulletPattern_ShotEffectRow? row, Vector2 position, float rotDegY)
    {
        // A missing row means no effect, and the null is passed on to the caller.
        if (row == null)
            return null;

        var template = Load(ShotEffectPath).GetComponent<ShotEffect>()!;
        // The row's index is the pool key, so copies set up for different rows do not mix although
        // they share one template. The real position comes with Init.
        var effect = Pool.GetPooledInstance(template, $"{row.m_UniqueIndex}", Vector3.Zero);
        effect.Init(new ShotEffect.InitData(row, position, rotDegY));
        return effect;
    }

    public static SceneObject MakeYExpandDispoableEffectOrParticleEffectSelectByIsSpriteRendererExist(
        string path,
        Vector3 position,
        Vector3 scale = default
    ) =>
        Load(path).GetComponentInChildren<SpriteRenderer>(includeInactive: true) != null
            ? MakeYExpandDispoableEffect(path, position, scale)
            : MakeDisposableParticleEffect(path, position, scale);

    /// <summary>Answers the holder that stands the effect up. A zero scale keeps the template's.</summary>
    public static SceneObject MakeYExpandDispoableEffect(string path, Vector3 position, Vector3 scale = default)
    {
        // The key and the modifier must match those in Reserve, or the copies filled there would
        // not be the ones taken here.
        var holder = Pool.GetPooledInstance(Load(path), position, path, MakeYExpandDispoableEffect_Modifier);
        Resize(holder, scale);
        return holder;
    }

    /// <summary>A zero scale keeps the template's.</summary>
    public static SceneObject MakeDisposableParticleEffect(string path, Vector3 position, Vector3 scale = default)
    {
        var effect = Pool.GetPooledInstance(Load(path), position);
        // Read before Resize, so that the dispose action can put them back. Without that, a scale
        // of 2 on an own scale of 3 would give 6 on the first use and 12 on the next.
        var (ownScale, ownAngles) = (effect.Transform.LocalScale, effect.Transform.LocalEulerAngles);
        Resize(effect, scale);
        // The component may sit on a child, whose plain return would pool the child alone; this
        // action returns the whole effect.
        effect.GetComponentInChildren<EffectCommonAnimMethod>()!.DisposeToPoolAction = () =>
        {
            (effect.Transform.LocalScale, effect.Transform.LocalEulerAngles) = (ownScale, ownAngles);
            Pool.DisposePooledInstance(effect);
        };
        return effect;
    }

    /// <summary>Fills the pool that <see cref="MakeYExpandDispoableEffect"/> takes the effect from until it holds count copies.</summary>
    public static void Reserve(string path, int count) =>
        Pool.InitQueue(Load(path), path, count, MakeYExpandDispoableEffect_Modifier);

    /// <summary>Fills the pool of hit marks until it holds count copies.</summary>
    public static void ReserveHitMarks(int count)
    {
        var template = singleton.effectTemplate[(int)Slot.HitMark];
        // This overload is passed only the shortfall: for a count of 10 with 4 waiting, it is
        // asked for 6. A pool without a queue counts as empty.
        Pool.InitQueue(template, count - (Pool.GetQueue(template)?.Count ?? 0));
    }

    public static EffectCommonAnimMethod MakeInstantEffect(Vector3 position, string path)
    {
        var effect = Pool.GetPooledInstance(Load(path), position);
        StageObjectsManager.goQueueToClear.Enqueue(effect);
        return effect.GetComponent<EffectCommonAnimMethod>()!;
    }

    /// <summary>
    /// The wait runs on the manager, so stopping the effect's own routines does not end it.
    /// </summary>
    public static void SetAsDisposeWhenParticleEnd(SceneObject effect, Action? dispose = null) =>
        singleton.StartRoutine(CoDisposeWhenParticleEnd(effect, dispose));

    public static void Flash(float seconds)
    {
        // Zero or negative seconds do nothing, so callers need not test first.
        if (seconds > 0)
            UIObjectCommander.singleton.flash.Play(seconds);
    }

    public static void FeverOn() => UIObjectCommander.singleton.fever.On();

    public static void FeverOff() => UIObjectCommander.singleton.fever.Off();

    protected override void OnCreate() => singleton = OneInstance.KeepFirst(singleton, this);

    /// <summary>
    /// Runs on a new copy to wrap it in the holder that the pool then keeps. The clip sits on the
    /// inner effect, so its dispose action has to return the holder instead.
    /// </summary>
    static SceneObject MakeYExpandDispoableEffect_Modifier(SceneObject effect)
    {
        var holder = FigureAdjustForCameraShowManager.MakeYExpand(effect).SceneObject;
        // Taken before any Resize, so it stays the base scale for each later use.
        var ownScale = holder.Transform.LocalScale;
        holder.ChangeLayerRecursivly(Layers.Named("Bullet"));
        effect.GetComponent<EffectCommonAnimMethod>()!.DisposeToPoolAction = () =>
        {
            holder.Transform.LocalScale = ownScale;
            Pool.DisposePooledInstance(holder);
        };
        return holder;
    }

    static IEnumerator CoDisposeWhenParticleEnd(SceneObject effect, Action? dispose)
    {
        var particles = effect.GetComponentInChildren<Particles>();
        // An effect without particles is left as it is: it is not pooled, and dispose is not
        // called.
        if (particles == null)
            yield break;

        // The null test is repeated at each step, so particles that have gone in the meantime end
        // the wait too.
        while (particles != null && particles.IsPlaying)
            yield return Wait.FixedStep;

        // A given dispose replaces the return to the pool and runs even if the effect has gone.
        if (dispose != null)
            dispose();
        else if (effect != null)
            Pool.DisposePooledInstance(effect);
    }

    /// <summary>
    /// T must be the type of the template in that slot. The copy stays inactive so that its fields
    /// can be set before OnEnable.
    /// </summary>
    static T Take<T>(Slot slot, Vector3 position, Quaternion rotation)
        where T : PoolMB =>
        Pool.GetPooledInstance((T)singleton.effectTemplate[(int)slot], position, rotation, isActive: false);

    /// <summary>
    /// Fails at once with the path in the message, so the callers use the result without a null
    /// test.
    /// </summary>
    static SceneObject Load(string path) =>
        ResourceCache.sceneObject.Load(path) is var template && template != null
            ? template
            : throw new ArgumentException($"There is no effect \"{path}\".", nameof(path));

    static void Resize(SceneObject effect, Vector3 scale)
    {
        // Only an all-zero scale counts as unset; any other multiplies the effect's own.
        if (scale != Vector3.Zero)
            effect.Transform.LocalScale *= scale;
    }
}
