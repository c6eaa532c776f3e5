namespace Vexlane.Game.Foundation;

/// <summary>The interpreter's cache: each group's rows, in the order in which they run.</summary>
public sealed class StandardConvertDic<TOriginalRunData> : ConvertableListDic<int, IScriptData, int, TOriginalRunData>
    where TOriginalRunData : IScriptData
{
    protected override int ConvertToKey(int key) => key;

    protected override IScriptData ConvertOneValue(TOriginalRunData value) => value;

    protected override List<IScriptData> ConvertToValue(List<TOriginalRunData> value) =>
        [.. base.ConvertToValue(value).OrderBy(row => row.uniqueIndex)];
}
