namespace Vexlane.Game.Combat;

/// <summary>The data of any character: its figure, and which way it faces.</summary>
public abstract class CharData : PoolMB
{
    public CharFigure charFigure = null!;

    public Transform tf => Transform;

    /// <summary>What turns when the character does.</summary>
    public Transform rotTf =>
        charFigure != null && charFigure.rotateTFIfExist != null ? charFigure.rotateTFIfExist : tf;

    public float rotDegY
    {
        get => rotTf.LocalEulerAngles.Y;
        set => rotTf.LocalEulerAngles = rotTf.LocalEulerAngles with { Y = value };
    }

    public bool IsCharFigureAdjustAngle() => charFigure.dataCharacterFigure.m_Is3D == CharFigureManager.Model;

    /// <summary>The <see cref="Heading"/> in which the figure looks.</summary>
    public float GetFacing() => -rotDegY * Numbers.DegToRad;

    public void Face(float radAngle) => rotDegY = Heading.ToFigureDegrees(radAngle);

    public void Face(Vector2 direction) => Face(Heading.Of(direction));
}
