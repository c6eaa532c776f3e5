/*
 * Makes boxes with the same helpers as enemies. The pool is keyed by the resource path, a new
 * instance is assembled once, and each use then resets the state, sets the rewards and switches
 * the box on last.
 */
namespace Vexlane.Game.Enemies;

public sealed partial class EnemyManager
{
    /// <summary>A box of the older kind: an enemy with one hit point, no rows and no action.</summary>
    public static BoxData_legacy MakeBox(Vector3 position, string boxResourcePath, Data_RewardRow[] dataRewardAry)
    {
        var template = Template.Load(boxDummyPath)!.GetComponent<BoxData_legacy>()!;
        var box = Pool.GetPooledInstance(template, boxResourcePath, position, Quaternion.Identity, isActive: false);
        if (box.enemyArea == null)
        {
            var commander = AddCommander(box);
            Template.Load(boxResourcePath)!.Clone(box.tf).Transform.Position = position;
            TakeAreas(commander, box.GetComponentsInChildren<Area>(includeInactive: true), boxResourcePath);
            BattleCharData.SetExtraStateComponentsIfNull(box, commander);
        }

        box.roomBehaviorData = null;
        box.StartLife(level: 1);
        // Must follow StartLife, which replaces abilityData. GetFinalMaxHealth reads armour, so it
        // agrees with the one hit point below.
        box.abilityData.armour = 1;
        box.hp = box.maxHp = 1;
        GiveShadow(box);
        box.dataRewardAry = dataRewardAry;
        box.SceneObject.SetActive(true);
        StageObjectsManager.poolMBQueueToClear.Enqueue(box);
        return box;
    }
}
