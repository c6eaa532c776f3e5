namespace Vexlane.Game.Combat;

/// <summary>A status effect. It is started whenever it comes into effect, and stopped when it ends or is displaced.</summary>
public abstract class Abnormal(Data_AbnormalRow dataAbnormal, float duration, float hpRateLowerThan)
    : NormalExtraStateForBCES(duration, hpRateLowerThan)
{
    public Data_AbnormalRow dataAbnormal { get; } = dataAbnormal;

    public int Index => dataAbnormal.m_AbnormalIndex;

    public virtual void Start(BattleCharAbnormal list) { }

    public virtual void Stop(BattleCharAbnormal list) { }

    /// <summary>Shows a pooled effect on the list's character.</summary>
    protected static SceneObject Attach(BattleCharAbnormal list, string path, Vector3 localPosition)
    {
        var effect = Pool.GetPooledInstance(ResourceCache.sceneObject.Load(path)!, Vector3.Zero, isActive: false);
        effect.Transform.SetParent(list.Transform, keepWorldPose: false);
        effect.Transform.LocalPosition = localPosition;
        effect.SetActive(true);
        return effect;
    }

    protected static void Detach(SceneObject? effect)
    {
        if (effect == null)
            return;

        Pool.DisposePooledInstance(effect);
        effect.Transform.SetParent(null, keepWorldPose: false);
    }
}
