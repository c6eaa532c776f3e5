namespace Vexlane.Game.Combat;

/// <summary>The agents through which a character attacks.</summary>
public interface IBattleCharAction
{
    ShootAgent shootAgent { get; }
    SkillAgent skillAgent { get; }
    MovePatternAgent movePatternAgent { get; }
    Animation animation { get; }
    AnimMethod animMethod { get; }

    /// <summary>The attack clip that was started last; its events count the shots.</summary>
    Clip? recentAttackAnimClip { get; set; }
    AnimPlayer attackAnimPlayer { get; }
}
