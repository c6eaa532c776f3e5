namespace Vexlane.ContentBuild;

/// <summary>The monsters of a floor, written as a map from each one's key to its share.</summary>
public sealed class MonsterShares : List<(int Monster, int Share)>, IFromData<MonsterShares>
{
    public static MonsterShares FromData(DataNode node) =>
        [.. node.Entries.Select(entry => (entry.Key.As<int>(), entry.Value.As<int>()))];
}
