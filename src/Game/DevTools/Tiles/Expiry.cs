namespace Vexlane.Game.DevTools;

/// <summary>Destroys its object after a number of seconds of game time.</summary>
public sealed class Expiry : Behaviour
{
    /// <summary>Seconds.</summary>
    public float seconds;

    protected override void OnStart() => StartRoutine(CoExpire());

    IEnumerator CoExpire()
    {
        yield return Wait.Seconds(seconds);
        SceneObject.Destroy();
    }
}
