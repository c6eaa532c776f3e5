namespace Vexlane.Game.DevTools;

/// <summary>Works a prop of the older format as a door: shown and hidden, or turned about the vertical axis.</summary>
public sealed class EtcObjectCommander : Behaviour
{
    /// <summary>The action type of a door that turns.</summary>
    public const int TurningDoor = 1;

    /// <summary>The share of a turn made in each fixed step.</summary>
    public const float TurnPerStep = 0.05f;

    public EtcObjectData_legacy? data;

    public void Open()
    {
        if (data?.setData is not { } record)
            return;
        if (record.doorActionType != TurningDoor)
        {
            data.SceneObject.SetActive(true);
            return;
        }

        if (record.doorDirection == DoorDirection.Left)
        {
            StopAllRoutines();
            StartRoutine(linerRotate(-90, 0));
        }
        else if (record.doorDirection == DoorDirection.Right)
            StartRoutine(linerRotate(-90, -180));
    }

    public void Close()
    {
        if (data?.setData is not { } record)
            return;
        if (record.doorActionType != TurningDoor)
        {
            data.SceneObject.SetActive(false);
            return;
        }

        if (record.doorDirection == DoorDirection.Left)
            StartRoutine(linerRotate(0, -90));
        else if (record.doorDirection == DoorDirection.Right)
            StartRoutine(linerRotate(-180, -90));
    }

    /// <summary>Turns the prop from one angle to the other, in degrees, in about twenty fixed steps.</summary>
    public IEnumerator linerRotate(float from, float to)
    {
        for (var t = 0f; ; t += TurnPerStep)
        {
            if (t >= 1)
            {
                Turn(to);
                yield break;
            }

            Turn(from + (to - from) * t);
            yield return Wait.FixedStep;
        }
    }

    void Turn(float degrees)
    {
        if (data != null)
            data.Transform.LocalEulerAngles = new Vector3(0, degrees, 0);
    }
}
