using SkiaSharp;

namespace Vexlane.Engine;

/// <summary>One character's shape in the typeface that has it.</summary>
sealed class Glyph(SKFont face, ushort id)
{
    /// <summary>The size at which faces are measured and their shapes taken.</summary>
    public const float ShapeSize = 256;

    /// <summary>For a size of 1.</summary>
    public float Advance { get; } = face.GetGlyphWidths([id])[0] / ShapeSize;

    public SKPath Shape => field ??= face.GetGlyphPath(id) ?? new SKPath();

    /// <summary>A space, or a character that its typeface leaves blank. Kept, since every frame asks it of each letter.</summary>
    public bool IsBlank => isBlank ??= Shape.IsEmpty;

    bool? isBlank;
}
