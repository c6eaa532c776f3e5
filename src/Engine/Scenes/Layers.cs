namespace Vexlane.Engine;

/// <summary>The names of the 32 layers, which content/layers.yaml gives as "name: number".</summary>
public static class Layers
{
    static Dictionary<string, int>? numbers;

    /// <summary>The number of a layer given by name or in digits.</summary>
    public static int Named(string name)
    {
        numbers ??= Resources.Find("", "layers", ".yaml") is { } file
            ? DataNode.Read(file).Entries.ToDictionary(entry => entry.Key.Text, entry => entry.Value.As<int>())
            : [];
        return numbers.TryGetValue(name, out var layer) || (int.TryParse(name, out layer) && layer is >= 0 and < 32)
            ? layer
            : throw new FormatException($"There is no layer {name}.");
    }
}
