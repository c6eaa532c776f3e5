namespace Vexlane.Game.Hero;

/// <summary>The place for skill rules that only the hero has.</summary>
public sealed class HeroSkillAgent : SkillAgent;
