namespace Vexlane.Game.Stage;

/// <summary>Keeps an aperture in the fog lying flat, however its carrier turns.</summary>
public sealed class FogOFWarApertureCommander : Behaviour
{
    static readonly Quaternion rot = Rotations.Euler(90, 0, 0);

    protected override void OnFrame() => Transform.Rotation = rot;
}
