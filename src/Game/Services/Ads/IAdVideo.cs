namespace Vexlane.Game.Services;

/// <summary>One video that is loaded and then played.</summary>
public interface IAdVideo
{
    bool IsLoaded();

    bool IsLoading();

    bool IsRecentLoadSuccessed();

    void Load(Action? EndListener = null);

    AdResult GetRecentPlayResult();

    bool IsPlaying();

    void Play(Action? EndListener = null);
}
