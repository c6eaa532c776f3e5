namespace Vexlane.Game.Stage;

/// <summary>The values of <see cref="Data_Floor_RoomRow.m_RoomKind"/>.</summary>
public static class RoomKind
{
    public const int Battle = 1;
    public const int Boss = 2;

    /// <summary>Gets no monsters and is no stage.</summary>
    public const int Quiet = 3;

    public const int Start = 4;
}
