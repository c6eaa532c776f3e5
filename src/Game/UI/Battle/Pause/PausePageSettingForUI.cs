namespace Vexlane.Game.UI.Battle;

/// <summary>The pause page's panel that shows whether music and sound effects play.</summary>
public sealed class PausePageSettingForUI : ObjectForUI
{
    protected override void OnEnable()
    {
        Transform.FindDeepChild("Btn_02")!.GetComponent<Toggle>()!.Set(BGMPlayer.MODE_IsPlayable, notify: false);
        Transform
            .FindDeepChild("Btn_03")!
            .GetComponent<Toggle>()!
            .Set(CommonAudioPlayer.MODE_IsPlayable, notify: false);
    }
}
