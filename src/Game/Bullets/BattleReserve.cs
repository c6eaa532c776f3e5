namespace Vexlane.Game.Bullets;

/// <summary>
/// Fills the pools that a battle empties fastest, one copy at a time, so that a busy moment clones nothing and a pool
/// stops growing after the first runs.
/// </summary>
/// <remarks>
/// Each size is the most of its kind seen in use at once, over many runs of the chapters that the bot clears, with a
/// fifth more for headroom. Measure again with <c>leaks</c> when the content changes.
/// </remarks>
public static class BattleReserve
{
    const int DamageNumbers = 128;
    const int HitMarks = 24;

    static readonly (string Path, int Count)[] effects =
    [
        ("Prefab/effect/break_hero", 36),
        ("Prefab/effect/break_enemy", 16),
        ("Prefab/effect/explosion", 8),
        (Bullet.BASIC_EXPLODE_EFFECT_PATH, 8),
        ("Prefab/effect/hit_enemynormal", 4),
    ];

    /// <summary>Each fill does nothing once the lobby is left, so that a battle spends none of its frames on them.</summary>
    public static IEnumerable<Action> Fills() =>
        AllFills()
            .Select(fill =>
                (Action)(
                    () =>
                    {
                        if (GameSceneManager.curState == (int)GameSceneManager.State.Title)
                            fill();
                    }
                )
            );

    static IEnumerable<Action> AllFills()
    {
        for (var count = 1; count <= DamageNumbers; count++)
        {
            var size = count;
            yield return () => DamageNumberItem.Reserve(size);
        }
        for (var count = 1; count <= HitMarks; count++)
        {
            var size = count;
            yield return () => EffectManager.ReserveHitMarks(size);
        }
        foreach (var (path, most) in effects)
        {
            for (var count = 1; count <= most; count++)
            {
                var size = count;
                yield return () => EffectManager.Reserve(path, size);
            }
        }
    }
}
