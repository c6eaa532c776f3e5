namespace Vexlane.Engine;

/// <summary>
/// A value with a notation of its own in YAML. Clones share it, unless it is a class marked
/// <see cref="SerializableAttribute"/>.
/// </summary>
public interface IFromData<out TSelf>
{
    /// <summary>A <see cref="FormatException"/> is reported with the node's file and line.</summary>
    static abstract TSelf FromData(DataNode node);
}
