namespace Vexlane.Game.UI.Framework;

/// <summary>Shows the image on its object at full strength and fades it out.</summary>
public sealed class FlashForUI : Behaviour
{
    Image Sheet => field ??= GetComponent<Image>()!;

    /// <param name="playTime">Seconds of game time.</param>
    public void Play(float playTime)
    {
        StopAllRoutines();
        Sheet.enabled = true;
        StartRoutine(AnimPattern.Liner(1, 0, playTime, (alpha, _) => Sheet.Alpha = alpha, () => Sheet.enabled = false));
    }

    protected override void OnCreate() => Sheet.enabled = false;
}
