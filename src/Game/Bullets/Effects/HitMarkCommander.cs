/*
 * Grows a hit mark from initSize to endSize while its alpha falls from 1, then returns it to the
 * pool. Enabling starts the routine, so colour and scale are set beforehand; spriteRenderer is
 * looked up on first use, which lets a maker reach it on an inactive mark.
 */
namespace Vexlane.Game.Bullets;

/// <summary>The star that swells and fades where a bullet struck.</summary>
public sealed class HitMarkCommander : PoolMB
{
    public float scale = 1;
    public float initSize = 50;
    public float endSize = 100;
    public float playTime = 0.1f;

    public SpriteRenderer spriteRenderer => field != null ? field : field = GetComponent<SpriteRenderer>()!;

    protected override void OnEnable() => StartRoutine(job());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator job()
    {
        // Drawn once per showing, so that the size does not jitter between steps.
        var variation = 1 + 0.2f * Rng.Value;
        for (var t = 0f; t < playTime; t += Time.FixedStep)
        {
            // Halfway through, the size is 75 times scale and variation, and alpha is 0.5.
            var spent = t / playTime;
            var size = scale * variation * Numbers.Lerp(initSize, endSize, spent);
            spriteRenderer.color.A = 1 - spent;
            Transform.LocalScale = new Vector3(size, size, 1);
            yield return Wait.FixedStep;
        }
        Pool.DisposePooledInstance(this);
    }
}
