namespace Vexlane.Game.UI.Console;

/// <summary>
/// A menu whose every tween plays as it opens and closes, and only its title block's as it parks and comes back; its
/// closing and parking each take 0.4 s of real time.
/// </summary>
public abstract class TitleBlockMenu : ActivableMenuWithAnimationCheckEndByTime
{
    const float AnimationSeconds = 0.4f;
    const string TitleBlock = "01 TopLeft/Title";

    protected override void PlayClose_To_OpenAndActiveAnimation() => PlayTweeners(Transform, forward: true);

    protected override void PlayOpen_To_CloseAnimation() => PlayTweeners(Transform, forward: false);

    protected override void PlayOpenAndActive_To_OpenButInactiveAnimation() =>
        PlayTweeners(Transform.FindDeepChild(TitleBlock), forward: false);

    protected override void PlayOpenButInactive_To_OpenAndActiveAnimation() =>
        PlayTweeners(Transform.FindDeepChild(TitleBlock), forward: true);

    protected override float GetOpenAndActive_To_OpenButInactiveAnimationTime() => AnimationSeconds;

    protected override float GetOpen_To_CloseAnimationTime() => AnimationSeconds;
}
