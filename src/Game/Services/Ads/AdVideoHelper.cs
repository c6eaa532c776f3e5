namespace Vexlane.Game.Services;

/// <summary>Routines over an <see cref="IAdVideo"/>.</summary>
public static class AdVideoHelper
{
    /// <summary>Ends when the video has played, or has failed to load.</summary>
    public static IEnumerator CoLoadAndPlay(this IAdVideo self)
    {
        if (!self.IsPlaying())
        {
            Log.Trace("CoLoadAndPlay 1");
            if (!self.IsLoading())
                self.Load();
            yield return Wait.While(self.IsLoading);
            if (!self.IsLoaded())
                yield break;

            Log.Trace("CoLoadAndPlay 2");
            self.Play();
        }
        yield return Wait.While(self.IsPlaying);
        Log.Trace("CoLoadAndPlay 3");
    }
}
