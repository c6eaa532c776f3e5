namespace Vexlane.Game.Foundation;

/// <summary>The interpreter of a script target. A script is a group: the rows of a table that share a group id.</summary>
public interface IStandardScriptableFlow
{
    /// <summary>For instant commands: the run that is executing one goes on after the label.</summary>
    void GoToLabel(int targetLabel);

    /// <summary>A run of the group that the caller starts or waits for, and that <see cref="Stop"/> does not end.</summary>
    IEnumerator MakeIEnumerator(int searchKey);

    /// <summary>Starts the group beside the main run.</summary>
    void AddMultiPlay(int id);

    void RemoveAndStopMulti(int id);

    /// <summary>Stops the main run and the parallel ones, and starts the group as the main run.</summary>
    void Play(int id);

    void Stop();
}
