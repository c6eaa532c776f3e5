/*
 * A component whose one method, RemoveFromList, throws NotImplementedException whenever it is
 * called.
 */
namespace Vexlane.Game.Combat;

/// <summary>A character's passive skills.</summary>
public sealed class BattleCharPassive : Behaviour
{
    public void RemoveFromList(int skillId, int level) => throw new NotImplementedException();
}
