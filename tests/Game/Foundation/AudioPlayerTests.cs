/*
 * Checks the music and effect players by listing the clips that are sounding in the scene after
 * each static call.
 */
namespace Vexlane.Tests;

public class AudioPlayerTests
{
    /// <summary>
    /// Runs the search anew at each read, so every assert sees the current state.
    /// </summary>
    static IEnumerable<string> Playing =>
        Scene.FindComponents<AudioSource>().Where(source => source.IsPlaying).Select(source => source.clip!.Name);

    [Fact]
    public void MusicSwitchedOnAgainPlaysTheTrackLastAskedFor() =>
        World.Run(static _ =>
        {
            BGMPlayer.singleton.floorBGMName = "BGM_Docks";
            BGMPlayer.singleton.roomBGMName = "0";
            BGMPlayer.PlayRoomOrFloor();
            Assert.Equal(["BGM_Docks"], Playing);

            BGMPlayer.MODE_IsPlayable = false;
            // Asked for while music is off: nothing sounds, but the request is kept and starts
            // once music is allowed again.
            BGMPlayer.Play(BGMPlayer.PlayType.pause);
            Assert.Empty(Playing);
            BGMPlayer.MODE_IsPlayable = true;
            Assert.Equal(["BGM_Pause"], Playing);

            BGMPlayer.singleton.SceneObject.DestroyNow();
            BGMPlayer.Play("BGM_Docks");
            Assert.Equal(["BGM_Docks"], Playing);

            BGMPlayer.Play("no such track");
            Assert.Empty(Playing);
        });

    [Fact]
    public void ASixthEffectCutsOffTheFirst() =>
        World.Run(static _ =>
        {
            CommonAudioPlayer.soundMagnitude = 1.5f;
            // "0" makes no sound, which leaves six effects for five sources: explosion takes over
            // the source of hit and so comes first in the list.
            foreach (var name in new[] { "hit", "0", "jump", "heal", "warp", "spawn", "explosion" })
                CommonAudioPlayer.PlaySound(name);

            Assert.Equal(["explosion", "jump", "heal", "warp", "spawn"], Playing);
            Assert.All(Scene.FindComponents<AudioSource>(), source => Assert.Equal(0.8f, source.Volume));

            CommonAudioPlayer.MODE_IsPlayable = false;
            CommonAudioPlayer.PlaySound("hit");
            Assert.Empty(Playing);
        });
}
