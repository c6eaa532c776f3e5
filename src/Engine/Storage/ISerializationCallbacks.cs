namespace Vexlane.Engine;

/// <summary>A record that <see cref="Json"/> tells before writing its fields and after reading them.</summary>
public interface ISerializationCallbacks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
