namespace Vexlane.Game.Combat;

/// <summary>A holder that stretches an upright figure by as much as the camera foreshortens it.</summary>
public class FigureAdjustYExpand : FigureAdjustForCameraShow;
