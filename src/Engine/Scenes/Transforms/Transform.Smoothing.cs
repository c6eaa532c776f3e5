namespace Vexlane.Engine;

public sealed partial class Transform
{
    Vector3 positionBeforeStep;
    Vector3 positionAfterStep;
    Quaternion rotationBeforeStep;
    Quaternion rotationAfterStep;
    Matrix4x4 blended;
    int blendedAt = -1;
    bool isBlended;
    bool snapped = true;

    /// <summary>Where the object is drawn: between two step poses if it or an ancestor is smooth.</summary>
    public ref readonly Matrix4x4 DrawMatrix
    {
        get
        {
            RefreshBlend();
            return ref isBlended ? ref blended : ref LocalToWorld;
        }
    }

    public Vector3 DrawPosition => DrawMatrix.Translation;

    internal int SmoothSlot { get; set; } = -1;

    /// <summary>Call after a teleport, so that the object is not drawn on its way there.</summary>
    public void Snap() => snapped = true;

    internal void BeforeStep()
    {
        positionBeforeStep = localPosition;
        rotationBeforeStep = Turn;
        snapped = false;
    }

    internal void AfterStep()
    {
        positionAfterStep = localPosition;
        rotationAfterStep = Turn;
    }

    void RefreshBlend()
    {
        if (blendedAt == Smoothing.Version)
            return;

        blendedAt = Smoothing.Version;
        parent?.RefreshBlend();

        // What was changed outside a step is already moving at the frame rate, and is drawn where it is.
        var tracked = SmoothSlot >= 0 && !snapped;
        var moves = tracked && localPosition == positionAfterStep && localPosition != positionBeforeStep;
        var turns = tracked && Turn == rotationAfterStep && localRotation != rotationBeforeStep;
        isBlended = moves || turns || parent is { isBlended: true };
        if (!isBlended)
            return;

        // The basis is the same product as the cached one, so an object that does not turn reuses that.
        blended = turns
            ? Matrix4x4.CreateScale(localScale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Slerp(rotationBeforeStep, localRotation, Time.StepBlend))
            : LocalBasis;
        blended.Translation = moves ? Vector3.Lerp(positionBeforeStep, localPosition, Time.StepBlend) : localPosition;
        if (parent is not null)
            blended *= parent.DrawMatrix;
    }
}
