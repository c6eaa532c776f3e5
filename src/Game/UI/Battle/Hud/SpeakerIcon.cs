namespace Vexlane.Game.UI.Battle;

/// <summary>Shows on the pause screen's sound button whether sound is on.</summary>
public sealed class SpeakerIcon : Behaviour
{
    public PauseUI pause = null!;
    public SceneObject on = null!;
    public SceneObject off = null!;

    protected override void OnEnable() => Show(BGMPlayer.MODE_IsPlayable || CommonAudioPlayer.MODE_IsPlayable);

    protected override void OnFrame() => Show(pause.GetSpeakerOn());

    void Show(bool isOn)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }
}
