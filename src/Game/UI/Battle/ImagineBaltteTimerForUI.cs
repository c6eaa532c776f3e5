namespace Vexlane.Game.UI.Battle;

/// <summary>The timer of an imagine battle.</summary>
public sealed class ImagineBaltteTimerForUI : Behaviour
{
    public bool isPlaying { get; set; }

    public float timeSpand { get; set; }
}
