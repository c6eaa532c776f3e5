namespace Vexlane.Engine;

/// <summary>Where particles start and which way they fly, in the emitter's own space.</summary>
public enum EmitterShape
{
    /// <summary>Outward in every direction.</summary>
    Sphere,

    /// <summary>Outward and never down.</summary>
    Dome,

    /// <summary>Outward along the ground.</summary>
    Circle,

    /// <summary>From a disc on the ground, upward within the spread.</summary>
    Cone,
}
