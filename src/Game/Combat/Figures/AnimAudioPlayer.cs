/*
 * Plays sounds by clip or by path through CommonAudioPlayer, and the sound and effect of a shot.
 * The two static shot methods differ only in the trigger they hand to PlayShot, which ignores a
 * row whose own trigger kind is another.
 */
namespace Vexlane.Game.Combat;

/// <summary>Plays a figure's sounds, also for the events of its clips.</summary>
public sealed class AnimAudioPlayer : Behaviour
{
    public static void PlaySoundWhenShotPattern(
        AnimAudioPlayer? player,
        Data_BulletPatternRow? row,
        float x,
        float y,
        float degAngle
    ) => PlayShot(ShotTrigger.OncePerPattern, player, row, new Vector2(x, y), degAngle);

    public static void PlaySoundWhenShotBullet(
        AnimAudioPlayer? player,
        Data_BulletPatternRow? row,
        float x,
        float y,
        float degAngle
    ) => PlayShot(ShotTrigger.OncePerBullet, player, row, new Vector2(x, y), degAngle);

    public void PlaySoundByClip(AudioClip? clip) => CommonAudioPlayer.PlaySoundByClip(clip);

    /// <summary>The path is below "Sound/".</summary>
    public void PlaySound(string path) => CommonAudioPlayer.PlaySound(path);

    static void PlayShot(
        int trigger,
        AnimAudioPlayer? player,
        Data_BulletPatternRow? row,
        Vector2 point,
        float degAngle
    )
    {
        // A null row yields a null kind, which equals no trigger, so this test covers a missing
        // row too. Without a player the effect is skipped along with the sound.
        if (player == null || row?.m_ShotTriggerKind != trigger)
            return;

        player.PlaySound(row.m_ShotSound);
        TableManager._DATA_BULLETPATTERN_SHOTEFFECT.GetRow(row.m_Link_ShotEffect).PlayEffect(point, degAngle);
    }
}
