namespace Vexlane.Game.Combat;

/// <summary>Carries a figure as its child, so that the figure turns about y whatever the holder's tilt.</summary>
public class FigureAdjustForCameraShow : Behaviour
{
    public float figRotDegY
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }
}
