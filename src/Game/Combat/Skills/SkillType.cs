namespace Vexlane.Game.Combat;

/// <summary>The values of a skill row's <c>m_SkillType</c>: what sets the skill off.</summary>
public static class SkillType
{
    public const int Active = 0;
    public const int Always = 1;
    public const int AtLowHealth = 2;
    public const int OnAttack = 3;
    public const int OnBeaten = 4;
    public const int ByTime = 5;
    public const int ByDistance = 6;
}
