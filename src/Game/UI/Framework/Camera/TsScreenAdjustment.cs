namespace Vexlane.Game.UI.Framework;

/// <summary>Letterboxes the camera on its object to a landscape shape. It suits no camera of a portrait screen.</summary>
public sealed class TsScreenAdjustment : Component
{
    const float DesignWidth = 960;
    const float DesignHeight = 639;

    /// <summary>The share of the screen's height that the camera keeps.</summary>
    public static float screenAdjustmentRate =>
        (float)Screen.Width / Screen.Height < DesignWidth / DesignHeight
            ? Screen.Width / DesignWidth * DesignHeight / Screen.Height
            : 1;

    public void ScreenAdjustment()
    {
        if (GetComponent<Camera>() is { } camera)
            camera.viewport = new Rect(0, (1 - screenAdjustmentRate) / 2, 1, screenAdjustmentRate);
    }

    protected override void OnCreate() => ScreenAdjustment();
}
