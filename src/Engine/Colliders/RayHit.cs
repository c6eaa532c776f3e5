namespace Vexlane.Engine;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);
