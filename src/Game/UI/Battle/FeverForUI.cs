namespace Vexlane.Game.UI.Battle;

/// <summary>The overlay that flickers at the screen's edges during a fever.</summary>
public sealed class FeverForUI : ObjectForUI
{
    public void On() => throw new NotImplementedException();

    public void Off() => throw new NotImplementedException();
}
