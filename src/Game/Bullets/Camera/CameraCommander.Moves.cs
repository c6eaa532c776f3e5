/*
 * Shakes the battle camera and glides it to a point and back, as routines that run beside the
 * follow. A shake only writes shakeBias, which the fixed step adds to the followed position; a
 * glide writes the position itself, so the follow stays banned from the start of
 * MoveToCertainPointCor to the end of MoveBackCor.
 */
namespace Vexlane.Game.Bullets;

// Shakes and scripted moves.
public sealed partial class CameraCommander
{
    static readonly float[] shakeSwings = [1, -1, 0.5f, -0.5f];

    public static void MainShake(float radAngle, float power)
    {
        var main = Main;
        main.StartRoutine(main.ShakeCor(radAngle, power));
    }

    public IEnumerator ShakeCor(float radAngle, float power)
    {
        var direction = new Vector3(MathF.Cos(radAngle), 0, MathF.Sin(radAngle));
        foreach (var swing in shakeSwings)
        {
            shakeBias = direction * power * swing;
            yield return Wait.EndOfFrame;
        }
        shakeBias = Vector3.Zero;
    }

    /// <summary>Leaves the follow banned, until <see cref="MoveBackCor"/>.</summary>
    public IEnumerator MoveToCertainPointCor(Vector2 point, float seconds)
    {
        _isFixedUpdateBanned = true;
        yield return CoGlide(point, seconds, Wait.EndOfFrame);
    }

    public IEnumerator MoveBackCor(float seconds)
    {
        yield return CoGlide(cameraCenterFieldPosFinal.XZ(), seconds, Wait.FixedStep);
        // Written to the field, since the property would also reset the follow's centre to where
        // the camera now looks.
        _isFixedUpdateBanned = false;
    }

    IEnumerator CoGlide(Vector2 point, float seconds, Wait pause)
    {
        var goal = GetCameraPosFromTargetFieldPos(point.ToCarpetPosV3());
        // Counts at least one step, so a time of zero covers the whole distance at once; 300 units
        // over 60 fixed steps give 5 a pause.
        var step = Vector2.Distance(point, GetCurrentFieldPos().XZ()) / Math.Max(1, seconds / Time.FixedStep);
        while (Vector2.DistanceSquared(point, GetCurrentFieldPos().XZ()) > step)
        {
            Transform.Position = Numbers.MoveTowards(Transform.Position, goal, step);
            yield return pause;
        }
    }
}
