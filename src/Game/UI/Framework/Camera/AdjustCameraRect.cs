/*
 * Offers screen measures as static properties. Width and Height are read afresh on each call,
 * while the tall test and the adjusted sizes keep the value of their first read.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Measures the safe area of very tall screens. Fitting the cameras to it is switched off.</summary>
public sealed class AdjustCameraRect : Component
{
    public const float widthRate = 0.91133f;
    public const float heightRate = 0.96f;

    const float TallRatio = 2.15f;

    static bool? _isTallScreen;
    static int? _adjustedWidth;
    static int? _adjustedHeight;

    public static bool canAdjustUIRect => false;

    public static int Width => Screen.Width;

    public static int Height => Screen.Height;

    /// <summary>
    /// Longer side over shorter, so orientation doesn't matter: 2400 by 1080 gives 2.22 and is
    /// tall, 1920 by 1080 gives 1.78 and isn't.
    /// </summary>
    public static bool isTallScreen =>
        _isTallScreen ??= (float)Math.Max(Width, Height) / Math.Min(Width, Height) > TallRatio;

    public static int adjustedWidth => _adjustedWidth ??= (int)(widthRate * Width);

    public static int adjustedHeight => _adjustedHeight ??= (int)(heightRate * Height);

    public static bool IsSafeAreaTarget(Camera camera) => camera.GetComponent<SafeAreaCamera>() != null;
}
