namespace Vexlane.Engine;

/// <summary>A run of quads that share their state or, without a page, a run of meshes.</summary>
public record struct DrawCall(TexturePage? Page, DepthMode Depth, Rect Clip, int First, int Count);
