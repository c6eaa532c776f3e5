namespace Vexlane.Playtest;

/// <summary>A box on the ground that is expected to keep its course.</summary>
readonly record struct Mover(Vector2 Position, Vector2 Velocity, Vector2 HalfSize)
{
    public Vector2 After(float seconds) => Position + Velocity * seconds;
}
