namespace Vexlane.Engine;

/// <summary>What a clip does at its end.</summary>
public enum WrapMode
{
    /// <summary>Stops playing and leaves its last pose.</summary>
    Once,
    Loop,
}
