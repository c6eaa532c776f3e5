namespace Vexlane.Game.Bullets;

/// <summary>The ring that closes in on the place where an enemy is about to appear.</summary>
public sealed class ZombieAlertCommander : PoolMB
{
    const float startSize = 250;
    const float endSize = 50;

    public Transform? alert;
    public Transform alertCircle = null!;
    public float playTime;

    protected override void OnEnable() => StartRoutine(job());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator job()
    {
        // At once, or a pooled ring would show its last size for a frame.
        SetRingSize(startSize);
        yield return Wait.Frame;

        for (var t = 0f; alertCircle.LocalScale.X > endSize; t += Time.FixedStep)
        {
            SetRingSize(t < playTime ? Numbers.Lerp(startSize, endSize, t / playTime) : endSize);
            yield return Wait.FixedStep;
        }
        Pool.DisposePooledInstance(this);
    }

    void SetRingSize(float size) => alertCircle.LocalScale = alertCircle.LocalScale with { X = size, Y = size };
}
