namespace Vexlane.Game.Enemies;

/// <summary>Angles on the ground, in radians from x towards z.</summary>
static class Ground
{
    public static Vector2 Direction(float radAngle) => new(MathF.Cos(radAngle), MathF.Sin(radAngle));

    public static float Angle(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X);
}
