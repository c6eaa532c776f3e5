namespace Vexlane.Engine;

/// <summary>A colour as the graphics card takes it: four bytes.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor Straight(Color color) => Pack(new Vector4(color.R, color.G, color.B, color.A));

    /// <summary>Premultiplied light with no alpha adds to the picture, so both blends share one draw call.</summary>
    public static PackedColor Premultiplied(Color color, Blend blend = Blend.Alpha) =>
        Pack(new Vector4(color.R, color.G, color.B, blend == Blend.Alpha ? 1 : 0) * Numbers.Clamp01(color.A));

    static PackedColor Pack(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
