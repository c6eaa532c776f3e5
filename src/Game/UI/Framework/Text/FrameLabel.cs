namespace Vexlane.Game.UI.Framework;

/// <summary>Shows the smoothed frame time on the label of its object.</summary>
public sealed class FrameLabel : Behaviour
{
    const float SharePerFrame = 0.1f;

    float deltaTime;
    Label label = null!;

    protected override void OnCreate() => label = GetComponent<Label>()!;

    protected override void OnFrame()
    {
        if (Time.Scale <= 0)
            return;

        deltaTime += (Time.Delta - deltaTime) * SharePerFrame;
        label.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
