namespace Vexlane.Engine;

/// <summary>How quads use the depth buffer.</summary>
public enum DepthMode
{
    Ignore,
    Test,

    /// <summary>Tested, and written where the texture is mostly opaque; the rest is not drawn.</summary>
    CutOut,
}
