namespace Vexlane.Game.UI.Battle;

/// <summary>The list of the floor's debris and how far each lies from the hero.</summary>
public sealed class DebrisListForUI : ListForUI
{
    /// <summary>The rows' spacing, in UI units.</summary>
    const float RowHeight = 37;

    /// <summary>How far below its place a row rises from.</summary>
    const float RiseHeight = 10;

    /// <summary>The row template.</summary>
    public DebrisDistanceForUI toCopy = null!;

    /// <summary>The debris when the rows were last built; -1 before then.</summary>
    public int prevListCount = -1;

    public override void Init()
    {
        blockList.ForEach(row => row.Destroy());
        blockList = [];
        for (var index = 0; index < NPCManager.debrisList.Count; index++)
        {
            var row = toCopy.SceneObject.Clone(Transform);
            var place = new Vector3(0, -RowHeight * index, 0);
            row.Transform.LocalPosition = place;
            if (row.GetComponent<PositionTweener>() is { } rise)
            {
                (rise.from, rise.to) = (place - new Vector3(0, RiseHeight, 0), place);
                rise.ResetToBeginning();
                rise.PlayForward();
            }
            row.GetComponent<DebrisDistanceForUI>()!.debrisdata = NPCManager.debrisList[index];
            row.SetActive(true);
            blockList.Add(row);
        }
        prevListCount = blockList.Count;
    }

    /// <summary>Rebuilds the rows when debris has come or gone, and refreshes the distances.</summary>
    public void UpdateAgent()
    {
        if (prevListCount < 0)
            return;

        if (NPCManager.debrisList.Count != prevListCount)
            Init();
        foreach (var row in blockList)
            row.GetComponent<DebrisDistanceForUI>()!.UpdateAgent();
    }

    /// <summary>The rows are filled by their debris, not by index.</summary>
    public override void FillBlock(int id) { }

    protected override void OnCreate()
    {
        foreach (var child in Transform.Children.ToArray())
        {
            child.SetActive(false);
            child.SetParent(null, keepWorldPose: false);
        }
        Init();
    }

    protected override void OnFrame() => UpdateAgent();
}
