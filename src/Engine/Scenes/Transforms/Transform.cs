namespace Vexlane.Engine;

/// <summary>An object's place in the hierarchy and in space. World poses are cached until something above moves.</summary>
public sealed partial class Transform : Component
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Vector3? writtenEuler = Vector3.Zero;

    // The rotation of written angles is worked out when it is first read: a figure that turns on every step is turned
    // for nothing unless it is drawn, or something asks for its pose, before the next step.
    bool rotationPending;
    Matrix4x4 localBasis = Matrix4x4.Identity;
    Matrix4x4 world = Matrix4x4.Identity;
    bool basisStale;
    bool worldStale;
    int worldVersion;

    internal Transform() { }

    /// <summary>
    /// Raised when the world pose may have changed, and not again until <see cref="WorldVersion"/> has been read.
    /// It comes in the middle of the change, so a listener should only set a flag.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;

            KeepStepPose();
            localPosition = value;
            MarkWorldStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;

            localScale = value;
            basisStale = true;
            MarkWorldStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => Turn;
        set
        {
            if (value == Turn)
                return;

            KeepStepPose();
            localRotation = value;
            writtenEuler = null;
            basisStale = true;
            MarkWorldStale();
        }
    }

    /// <summary>Degrees, kept as written, so that x = 90 survives a write of y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => writtenEuler ??= localRotation.ToEuler();
        set
        {
            if (value == writtenEuler)
                return;

            KeepStepPose();
            writtenEuler = value;
            rotationPending = true;
            basisStale = true;
            MarkWorldStale();
        }
    }

    /// <remarks>At its parent's origin an object is where the parent is, and its world pose need not be brought up to date.</remarks>
    public Vector3 Position
    {
        get =>
            parent is null ? localPosition
            : localPosition == Vector3.Zero ? parent.Position
            : LocalToWorld.Translation;
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => parent is null ? Turn : parent.Rotation * Turn;
        set => LocalRotation = parent is null ? value : Quaternion.Conjugate(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => IsParentUnturned ? LocalEulerAngles : Rotation.ToEuler();
        set
        {
            if (IsParentUnturned)
                LocalEulerAngles = value;
            else
                Rotation = Rotations.Euler(value);
        }
    }

    /// <summary>The scale in the world; approximate under a parent that is both turned and unevenly scaled.</summary>
    public Vector3 WorldScale => parent is null ? localScale : parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(new Vector3(0, 1, 0), Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldStale)
                RefreshWorld();
            return ref world;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that others can cache what they derive from it.</summary>
    public int WorldVersion
    {
        get
        {
            if (worldStale)
                RefreshWorld();
            return worldVersion;
        }
    }

    bool IsParentUnturned => parent is null || parent.Rotation.IsIdentity;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(Turn * Rotations.Euler(euler));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = parent is null ? point : parent.InverseTransformPoint(point);
        var offset = inParent - localPosition;
        if (!Turn.IsIdentity)
            offset = Vector3.Transform(offset, Quaternion.Conjugate(localRotation));
        return Unscale(offset, localScale);
    }

    public Vector3 InverseTransformDirection(Vector3 direction) =>
        Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public override void DestroyNow() => throw new InvalidOperationException("A transform goes only with its object.");

    internal void CopyLocalPose(Transform source)
    {
        KeepStepPose();
        localPosition = source.localPosition;
        localRotation = source.Turn;
        rotationPending = false;
        localScale = source.localScale;
        writtenEuler = source.writtenEuler;
        basisStale = true;
        MarkWorldStale();
    }

    static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        new(scale.X == 0 ? 0 : v.X / scale.X, scale.Y == 0 ? 0 : v.Y / scale.Y, scale.Z == 0 ? 0 : v.Z / scale.Z);

    // A stale transform has only stale descendants, so the walk can stop at the first one.
    void MarkWorldStale()
    {
        if (worldStale)
            return;

        worldStale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.MarkWorldStale();
    }

    /// <summary>The local rotation, brought up to date with the angles last written.</summary>
    Quaternion Turn
    {
        get
        {
            if (rotationPending)
            {
                localRotation = Rotations.Euler(writtenEuler!.Value);
                rotationPending = false;
            }
            return localRotation;
        }
    }

    /// <summary>The local scale and rotation, cached until either changes.</summary>
    ref readonly Matrix4x4 LocalBasis
    {
        get
        {
            if (basisStale)
            {
                localBasis = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(Turn);
                basisStale = false;
            }
            return ref localBasis;
        }
    }

    void RefreshWorld()
    {
        world = LocalBasis;
        world.Translation = localPosition;
        if (parent is not null)
            world *= parent.LocalToWorld;
        worldStale = false;
        worldVersion++;
    }
}
