/*
 * Runs CameraCommander's shake along the X axis at a fixed power, as a routine that this singleton
 * owns instead of the camera.
 */
namespace Vexlane.Game.Bullets;

/// <summary>The older, sideways shake of the battle camera.</summary>
public sealed class CameraShaker : MBSingleton<CameraShaker>
{
    const float Power = 10;

    public Camera? targetCamera;

    public static CameraShaker GetSingleton() => singleton;

    public static void Shake() => singleton.StartRoutine(shake1());

    public static IEnumerator shake1() => CameraCommander.Main.ShakeCor(0, Power);
}
