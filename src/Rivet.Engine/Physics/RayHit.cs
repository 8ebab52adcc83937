namespace Rivet.Engine.Physics;

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
