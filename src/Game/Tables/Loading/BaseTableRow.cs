namespace Vexlane.Game.Tables;

/// <summary>One line of a design table.</summary>
public abstract class BaseTableRow
{
    /// <exception cref="FormatException">The line is too short, or a strict cell holds no integer.</exception>
    public abstract void DoField(ReadOnlySpan<char> line);
}
