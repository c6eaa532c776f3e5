/*
 * Sets the camera's half-height so that the whole design rectangle stays in view: a screen of the
 * same or wider proportions is fitted by height, a narrower one by width.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Fits an orthographic camera to a design size.</summary>
public static class CameraHelper
{
    public static void SetOrthographicSizeByFitInScreenRectSize(Camera camera, Vector2 size)
    {
        if (Screen.Size.X / Screen.Size.Y >= size.X / size.Y)
            SetOrthographicSizeByHeight(camera, size.Y);
        else
            SetOrthographicSizeByWidth(camera, size.X);
    }

    public static void SetOrthographicSizeByHeight(Camera camera, float height) => camera.size = height * 0.5f;

    /// <summary>
    /// A width of 640 on a 500 by 1000 screen gives 640 / 500 * 1000 * 0.5 = 640.
    /// </summary>
    public static void SetOrthographicSizeByWidth(Camera camera, float width) =>
        camera.size = width / Screen.Size.X * Screen.Size.Y * 0.5f;
}
