namespace Vexlane.Tests;

/// <summary>Steps to the right for each press of D, and jumps to where the pointer clicks the ground.</summary>
public sealed class Puppet : Behaviour
{
    public const float Stride = 100;

    protected override void OnResume() => Log.Info("Resumed.");

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.D))
            Transform.Position += Vector3.UnitX * Stride;
        if (!Pointer.WentUp)
            return;

        var ray = Camera.Main!.ScreenPointToRay(Pointer.Position);
        Transform.Position = ray.At(-ray.Origin.Y / ray.Direction.Y);
    }
}
