namespace Vexlane.Game.Foundation;

/// <summary>Plays a sound when it is enabled, and again at a fixed interval.</summary>
public sealed class PlaySoundPerTime : Behaviour
{
    public string soundPath = "";
    public float timeGap;

    protected override void OnEnable() => StartRoutine(CommonAudioPlayer.CoRepeatSound(soundPath, timeGap, true));

    protected override void OnDisable() => StopAllRoutines();
}
