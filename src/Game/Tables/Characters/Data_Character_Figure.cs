namespace Vexlane.Game.Tables;

/// <summary>A character's model and hit areas.</summary>
public sealed class Data_Character_FigureRow : TableRow
{
    public string m_Resource = "";

    // 0 flat, 1 a model.
    public int m_Is3D;

    // What bullets hit: centre offset and size. Made only when both sides are above 0.
    public float m_CharAreaX;
    public float m_CharAreaY;
    public float m_CharAreaWidth;
    public float m_CharAreaHeight;

    // What blocks movement, likewise.
    public float m_SolidAreaX;
    public float m_SolidAreaY;
    public float m_SolidAreaWidth;
    public float m_SolidAreaHeight;

    // Scale; 0 leaves the model's own.
    public float m_Size;
    public string m_ExplosionResource = "";

    // 0 means 1.
    public float m_ExplosionSize;

    // 1 keeps the facing at m_RotateTypeValue degrees.
    public int m_RotateType;
    public float m_RotateTypeValue;
}

public sealed class Data_Character_FigureList : TableList<Data_Character_FigureRow>;
