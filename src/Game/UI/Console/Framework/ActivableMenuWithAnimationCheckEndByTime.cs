namespace Vexlane.Game.UI.Console;

/// <summary>An animated menu whose closing and parking end after a fixed while of real time.</summary>
public abstract class ActivableMenuWithAnimationCheckEndByTime : ActivableMenuWithAnimation
{
    /// <summary>Seconds of real time at which the running closing or parking began.</summary>
    float animStartTime;

    protected override void Open_To_CloseStart()
    {
        animStartTime = Time.RealNow;
        base.Open_To_CloseStart();
    }

    protected override void OpenAndActive_To_OpenButInactiveStart()
    {
        animStartTime = Time.RealNow;
        base.OpenAndActive_To_OpenButInactiveStart();
    }

    protected override bool IsOpenAndActive_To_OpenButInactiveAnimationEnd() =>
        Time.RealNow - animStartTime >= GetOpenAndActive_To_OpenButInactiveAnimationTime();

    protected override bool IsOpen_To_CloseAnimationEnd() =>
        Time.RealNow - animStartTime >= GetOpen_To_CloseAnimationTime();

    /// <summary>Seconds.</summary>
    protected abstract float GetOpenAndActive_To_OpenButInactiveAnimationTime();

    /// <summary>Seconds.</summary>
    protected abstract float GetOpen_To_CloseAnimationTime();
}
