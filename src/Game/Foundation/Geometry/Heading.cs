namespace Vexlane.Game.Foundation;

/// <summary>Angles on the ground, in radians, 0 along +x and counter-clockwise toward +z.</summary>
public static class Heading
{
    public static Vector2 Direction(float radAngle)
    {
        var (sin, cos) = MathF.SinCos(radAngle);
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    /// <summary>The y rotation, in degrees, of a figure that points along the angle.</summary>
    public static float ToFigureDegrees(float radAngle) => radAngle * -Numbers.RadToDeg;

    /// <summary>Turns the shorter way, by no more than the limit.</summary>
    public static float TurnTowards(float radAngle, float target, float mostDegrees)
    {
        var needed = Numbers.DeltaAngle(radAngle * Numbers.RadToDeg, target * Numbers.RadToDeg);
        return radAngle + Numbers.MoveTowards(0, needed, mostDegrees) * Numbers.DegToRad;
    }

    public static float Bounce(float radAngle, bool offSide) => offSide ? MathF.PI - radAngle : -radAngle;
}
