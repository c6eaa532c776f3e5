namespace Vexlane;

/// <summary>The world tab, where a run starts.</summary>
public sealed class WorldUI : Behaviour
{
    public void SetChapterIndexToRecentPlayedChapterID() => throw new NotImplementedException();
}
