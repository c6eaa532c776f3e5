namespace Vexlane.Game.Services;

/// <summary>Converts between a snapshot's bytes and its texts by key.</summary>
public interface IBinaryConverter
{
    /// <summary>Null for bytes that are no snapshot.</summary>
    Dictionary<string, string>? BinaryToObject(byte[] bytes);

    byte[] ObjectToBinary(Dictionary<string, string> texts);
}
