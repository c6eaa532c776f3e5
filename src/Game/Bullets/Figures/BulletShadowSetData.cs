namespace Vexlane.Game.Bullets;

/// <summary>Whether a pattern bullet asks for a shadow. None is ever drawn.</summary>
public sealed record BulletShadowSetData(bool shadowOn);
