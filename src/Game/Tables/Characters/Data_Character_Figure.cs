namespace Vexlane.Game.Tables;

/// <summary>A character's model and hit areas.</summary>
public sealed class Data_Character_FigureRow : TableRow
{
    public string m_Resource = "";

    /// <summary>0 flat, 1 a model.</summary>
    public int m_Is3D;

    /// <summary>What bullets hit: centre offset and size. Made only when both sides are above 0.</summary>
    public float m_CharAreaX;
    public float m_CharAreaY;
    public float m_CharAreaWidth;
    public float m_CharAreaHeight;

    /// <summary>What blocks movement, likewise.</summary>
    public float m_SolidAreaX;
    public float m_SolidAreaY;
    public float m_SolidAreaWidth;
    public float m_SolidAreaHeight;

    /// <summary>Scale; 0 leaves the model's own.</summary>
    public float m_Size;
    public string m_ExplosionResource = "";

    /// <summary>0 means 1.</summary>
    public float m_ExplosionSize;

    /// <summary>1 keeps the facing at m_RotateTypeValue degrees.</summary>
    public int m_RotateType;
    public float m_RotateTypeValue;
}

public sealed class Data_Character_FigureList : TableList<Data_Character_FigureRow>;
