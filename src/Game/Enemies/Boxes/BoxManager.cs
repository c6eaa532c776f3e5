/*
 * Hands out boxes from a pool keyed by figure id. Make takes an inactive instance, builds its
 * figure and commander if it has none, sets its rewards and areas, and only then activates it. The
 * scene's single manager must exist first, since Make copies its toCopy.
 */
using System.Globalization;

namespace Vexlane.Game.Enemies;

/// <summary>Makes breakable boxes, from one pool for each figure.</summary>
public sealed class BoxManager : Behaviour
{
    public BoxData toCopy = null!;

    public static BoxManager singleton { get; private set; } = null!;

    /// <summary>The caller adds the box to its room's list.</summary>
    public static BoxData Make(Vector3 position, int boxResouceId, Data_RewardRow[] dataRewardAry)
    {
        var tag = boxResouceId.ToString(CultureInfo.InvariantCulture);
        var box = Pool.GetPooledInstance(singleton.toCopy, tag, position, Quaternion.Identity, isActive: false);
        // A reused box keeps its figure and commander, so Assemble runs once per instance; the tag
        // ensures that the kept figure matches the id.
        if (box.charFigure == null)
            Assemble(box, TableManager._DATA_CHARACTER_FIGURE.GetRow(boxResouceId)!);

        StageObjectsManager.poolMBQueueToClear.Enqueue(box);
        box.dataRewardAry = dataRewardAry;
        box.EnableAreas();
        box.SceneObject.SetActive(true);
        return box;
    }

    protected override void OnCreate()
    {
        if (singleton != null && singleton != this)
            Destroy();
        else
            singleton = this;
    }

    static void Assemble(BoxData box, Data_Character_FigureRow figure)
    {
        var commander = box.SceneObject.AddComponent<BoxCommander>();
        commander.data = box;
        box.charFigure = CharFigureManager.Make(box.tf, figure, AreaType.Enemy)!;
        // Last throws if the figure has no area of this type, so a box figure needs both an Enemy
        // and a Solid area.
        box.areaBox = box.charFigure.areaList.Last(area => area.areaType == AreaType.Enemy);
        box.areaBox.messageReceiver = commander;
        box.areaSolid = box.charFigure.areaList.Last(area => area.areaType == AreaType.Solid);
    }
}
