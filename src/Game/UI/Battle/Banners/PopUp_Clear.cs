namespace Vexlane.Game.UI.Battle;

/// <summary>The banner that tells that a room is cleared. It hides itself in real time.</summary>
public sealed class PopUp_Clear : Behaviour
{
    const float ShowSeconds = 3;

    protected override void OnEnable()
    {
        CommonAudioPlayer.PlaySound("room_clear");
        StartRoutine(CoHide());
    }

    IEnumerator CoHide()
    {
        yield return Wait.RealSeconds(ShowSeconds);
        SceneObject.SetActive(false);
    }
}
