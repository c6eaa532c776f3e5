namespace Vexlane.Game.Foundation;

/// <summary>A target's store of plain script variables, which need no declaration.</summary>
public sealed class CSVScriptReadWriteableData
{
    public readonly Dictionary<string, float> valueDic = [];

    /// <summary>Picks the group under state-driven control.</summary>
    public string state = "";
}
