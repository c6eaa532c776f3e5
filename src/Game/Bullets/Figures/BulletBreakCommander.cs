/*
 * Grows a burst from initSize to targetSize through AnimPattern, which calls Show with each size
 * and returns the object to the pool at the end. Set both sizes before enabling, since the
 * animation takes them then.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A pooled burst that runs through its frames as it grows.</summary>
public sealed class BulletBreakCommander : PoolMB
{
    const float GrowthPerStep = 8;
    const float SlowFrom = 0.8f;

    // The share of the growth at which each frame gives way to the next.
    static readonly float[] frameEnds = [1 / 6f, 2 / 6f, 3 / 6f, 4 / 6f, 5 / 6f, 11 / 12f];

    public Sprite[] spriteArray = [];
    public float initSize = 5;
    public float targetSize = 50;

    SpriteRenderer spriteRenderer = null!;

    protected override void OnCreate() => spriteRenderer = GetComponent<SpriteRenderer>()!;

    protected override void OnEnable()
    {
        spriteRenderer.enabled = true;
        StartRoutine(
            AnimPattern.LinerAndSlow(
                initSize,
                targetSize,
                GrowthPerStep / Time.FixedStep,
                SlowFrom,
                (size, _) => Show(size),
                () => Pool.DisposePooledInstance(this)
            )
        );
    }

    protected override void OnDisable() => StopAllRoutines();

    void Show(float size)
    {
        // The frame follows size, not time. From 5 to 50, a size of 27.5 is progress 0.5, which
        // passes three ends and shows sprite 3.
        var progress = Numbers.InverseLerp(initSize, targetSize, size);
        var frame = 0;
        while (frame < frameEnds.Length && progress >= frameEnds[frame])
            frame++;
        // Six ends make seven frames, so spriteArray needs at least seven sprites.
        spriteRenderer.sprite = spriteArray[frame];
        Transform.LocalScale = new Vector3(size, size, 1);
    }
}
