namespace Vexlane.Game.Combat;

/// <summary>A state that a skill gave at some level.</summary>
public interface ISkillState
{
    int skillId { get; }
    int level { get; }
}
