/*
 * Finds a row by id and picks the pattern class from the row's type number. An unknown id or type
 * is logged and gives null, while id 0 gives null without a log.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Makes move patterns from their rows.</summary>
public static class MovePatternManager
{
    public static MovePattern? Make(int id)
    {
        if (id == 0)
            return null;
        if (TableManager._DATA_MOVEPATTERN.GetRow(id) is { } row)
            return MakeMovePattern(row);

        Log.Error($"[Error] 해당 {id} 인덱스에 해당하는 데이터가 Data_MovePattern에 없습니다!");
        return null;
    }

    public static MovePattern? MakeMovePattern(Data_MovePatternRow row)
    {
        // The cast accepts numbers that MoveKind does not name, so 4 makes a MovePattern4 but 9
        // falls to the last arm and gives null.
        MovePattern? pattern = (MoveKind)row.m_PatternType switch
        {
            MoveKind.Approach => new MovePattern1(row),
            MoveKind.Dash => new MovePattern2(row),
            MoveKind.Turn => new MovePattern3(row),
            MoveKind.Retreat => new MovePattern4(row),
            MoveKind.Charge => new MovePattern5(row),
            MoveKind.ArmourOn => new MovePattern6(row),
            MoveKind.ArmourOff => new MovePattern7(row),
            _ => null,
        };
        if (pattern == null)
            Log.Error($"Data_MovePatternRow {row.m_PatternType}에 해당하는 클래스가 없습니다!");
        return pattern;
    }
}
