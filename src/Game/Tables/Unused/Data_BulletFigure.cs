namespace Vexlane.Game.Tables;

/// <summary>A bullet's picture and size; loaded, but not read.</summary>
public sealed class Data_BulletFigureRow : TableRow
{
    public string m_Resource = "";
    public float m_Width;
    public float m_Height;
}

public sealed class Data_BulletFigureList : TableList<Data_BulletFigureRow>;
