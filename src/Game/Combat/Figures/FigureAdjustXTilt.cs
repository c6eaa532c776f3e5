namespace Vexlane.Game.Combat;

/// <summary>A holder that leans its figure back to face the camera.</summary>
public sealed class FigureAdjustXTilt : FigureAdjustForCameraShow;
