namespace Vexlane.Game.Stage;

/// <summary>Lays two fog planes and their overhead cameras over a floor: one for what is seen, one for what has been.</summary>
public sealed class FogManager : MBSingleton<FogManager>
{
    const float CameraHeight = 500;

    public SceneObject fogOfWarPlane1 = null!;
    public SceneObject fogOfWarPlane2 = null!;
    public Camera fogOfWarCamera1 = null!;
    public Camera fogOfWarCamera2 = null!;
    public Camera fogOfWarPlaneCamera1 = null!;
    public Camera fogOfWarPlaneCamera2 = null!;

    public static FogManager Get() => singleton;

    /// <summary>Wipes the camera's picture once, or on every frame from now on.</summary>
    public static IEnumerator ClearRT(Camera camera, bool doClear)
    {
        camera.clear = CameraClear.Color;
        yield return Wait.EndOfFrame;
        if (!doClear)
            camera.clear = CameraClear.Depth;
    }

    public void Init(Rect rect)
    {
        SetUp(fogOfWarPlane1, fogOfWarCamera1, fogOfWarPlaneCamera1, rect);
        SetUp(fogOfWarPlane2, fogOfWarCamera2, fogOfWarPlaneCamera2, rect);
        StartRoutine(ClearRT(fogOfWarCamera1, true));
        StartRoutine(ClearRT(fogOfWarCamera2, false));
    }

    static void SetUp(SceneObject plane, Camera fogCamera, Camera planeCamera, Rect rect)
    {
        var side = MathF.Max(rect.Width, rect.Height);
        plane.SetActive(true);
        fogCamera.SceneObject.SetActive(true);
        planeCamera.SceneObject.SetActive(true);
        plane.Transform.Position = rect.Center.ToCarpetPosV3();
        plane.Transform.LocalScale = new(side, side, 1);
        fogCamera.Transform.Position = plane.Transform.Position with { Y = CameraHeight };
        fogCamera.size = side / 2;
    }
}
