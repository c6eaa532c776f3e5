namespace Vexlane.Game.Bullets;

/// <summary>The calls with which an effect's clip ends it.</summary>
public sealed class EffectCommonAnimMethod : Behaviour
{
    /// <summary>Set by a maker that wrapped or changed the effect, in place of the plain return to the pool.</summary>
    public Action? DisposeToPoolAction { get; set; }

    public void DisposeToPool()
    {
        if (DisposeToPoolAction != null)
            DisposeToPoolAction();
        else
            Pool.DisposePooledInstance(SceneObject);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void HideSprite() => GetComponent<SpriteRenderer>()!.enabled = false;
}
