namespace Vexlane.Game.Foundation;

/// <summary>Plays clips in real time, for figures on menus and in cutscenes, and finds clips by part of their name.</summary>
public static class AnimAssist
{
    /// <summary>
    /// With the time scale it only starts the clip. Without, it drives the clip to its end, which a looping one never
    /// reaches, and then calls back.
    /// </summary>
    public static IEnumerator Play(Animation animation, string clipName, bool useTimeScale, Action? onComplete)
    {
        Log.Info($"Overwritten Play animation, useTimeScale ? {useTimeScale}");
        if (useTimeScale)
        {
            animation.Play(clipName);
            yield break;
        }

        Log.Info($" Started this animation!({clipName} ) ");
        animation.Play(clipName);
        if (animation[clipName] is { } state)
            yield return CoDriveInRealTime(animation, state);

        yield return null;
        if (onComplete == null)
            yield break;

        Log.Info("Start onComplete");
        onComplete();
    }

    public static void PlayByNamePart(this Animation animation, string part)
    {
        if (animation.GetStateByNamePart(part) is { } state)
            animation.Play(state.Name);
    }

    public static ClipState? GetStateByNamePart(this Animation animation, string part) =>
        animation.States.FirstOrDefault(state => state.Name.Contains(part, StringComparison.Ordinal));

    static IEnumerator CoDriveInRealTime(Animation animation, ClipState state)
    {
        var start = Time.RealNow;
        for (var playing = true; playing; )
        {
            var progress = Time.RealNow - start;
            state.Time = progress;
            animation.Sample();
            if (progress >= state.Length)
                (playing, start) = (state.Wrap == WrapMode.Loop, Time.RealNow);
            yield return Wait.EndOfFrame;
        }
    }
}
