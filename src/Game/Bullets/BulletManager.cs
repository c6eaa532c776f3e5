namespace Vexlane.Game.Bullets;

/// <summary>Takes bullets from their pools, and knows which are live.</summary>
public sealed class BulletManager : MBSingleton<BulletManager>
{
    const string ScriptedTemplatePath = "Prefab/bullet_dummy";
    const string PatternTemplatePath = "Prefab/bullet_dummy_legacy";

    /// <summary>In the order of firing. A bullet that breaks leaves at once.</summary>
    public static readonly List<IBullet> bullets = [];

    public static bool disposeAllBullets;

    // The pool's tag of each figure, by its kind and index, made once: a bullet that is taken from its pool allocates
    // nothing for its tag.
    static readonly Dictionary<(int Kind, int Index), string> figureTags = [];

    public static BulletManager Get() => singleton;

    /// <summary>Takes a bullet off the live list, keeping the order of the others.</summary>
    /// <remarks>
    /// Compares references alone: a list's own search asks each bullet that it passes whether it equals this one, which
    /// reads every bullet's object, thousands of them for each bullet that breaks.
    /// </remarks>
    public static void Forget(IBullet bullet)
    {
        for (var i = 0; i < bullets.Count; i++)
        {
            if (ReferenceEquals(bullets[i], bullet))
            {
                bullets.RemoveAt(i);
                return;
            }
        }
    }

    public static Bullet Make(
        Data_BulletRow row,
        BulletStartData start,
        BulletExtraData shot,
        Data_Bullet_PatternRow pattern,
        List<IModifier<Bullet.IModifiable>>? modifiers = null
    )
    {
        // A pooled bullet keeps its first figure, so each figure has its own pool.
        var figure = (row.m_BulletKind01, row.m_BulletIndex01);
        if (!figureTags.TryGetValue(figure, out var tag))
            figureTags.Add(figure, tag = $"{figure.Item1}_{figure.Item2}");
        var bullet = Pool.GetPooledInstance(TemplateAt<Bullet>(ScriptedTemplatePath), tag, Vector3.Zero);
        bullet.modifiers = modifiers;

        // Listed first, because it may break as it starts.
        bullets.Add(bullet);
        bullet.Init(row, start, shot, pattern);
        return bullet;
    }

    public static BulletData Make(
        Data_BulletPatternRow row,
        BulletAction action,
        Vector3 position,
        BulletFigureMakeData figure,
        BulletShadowSetData? shadow,
        BulletExtraData shot
    )
    {
        var template = TemplateAt<BulletData>(PatternTemplatePath);
        var data = Pool.GetPooledInstance(
            template,
            figure.GetUniqueString(),
            position,
            Quaternion.Identity,
            isActive: false
        );
        if (data.tf == null)
            data.Assemble(GetCopiedGOFromCallData(figure));

        data.Load(row, action, figure, shot);
        var shooter = shot.shooter.battleCharData;
        AnimAudioPlayer.PlaySoundWhenShotBullet(
            shooter.animAudioPlayer,
            row,
            position.X,
            position.Y + position.Z,
            shooter.rotDegY
        );
        data.SceneObject.SetActive(true);
        StageObjectsManager.poolMBQueueToClear.Enqueue(data);
        bullets.Add(data.Commander);
        return data;
    }

    /// <summary>A pattern bullet's figure, which has no wall probe of its own.</summary>
    public static SceneObject? GetCopiedGOFromCallData(BulletFigureMakeData figure) =>
        figure.MakeFigure(withWallProbe: false);

    /// <summary>Clears the field without breaking anything: no effect plays, and no follow-up is fired.</summary>
    public static void RemoveAllBullets()
    {
        // Going back to the pool deactivates a bullet, which ends its routines.
        foreach (var pooled in Scene.FindComponents<PoolMB>())
        {
            if (pooled.isInQueue)
                continue;

            if (pooled is Bullet or BulletData)
                Pool.DisposePooledInstance(pooled);
            else if (pooled is EnemyData)
                pooled.StopAllRoutines();
        }
    }

    /// <summary>No bullet is fast enough to need two tests a step.</summary>
    public static bool IsNeedToPreciseCheck(float speedPerSec) => false;

    static T TemplateAt<T>(string path)
        where T : PoolMB => ResourceCache.sceneObject.Load(path)!.GetComponent<T>()!;
}
