namespace Vexlane.Game.Hero;

/// <summary>Converts between directions on the ground, in radians from x towards z, and the facing of a figure.</summary>
public static class Heading
{
    public static float Of(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    public static Vector2 Direction(float radAngle) => new(MathF.Cos(radAngle), MathF.Sin(radAngle));

    public static float GetFacing(this CharData character) => -character.rotDegY * Numbers.DegToRad;

    public static void Face(this CharData character, Vector2 direction) =>
        character.rotDegY = -Numbers.RadToDeg * Of(direction);
}
