namespace Vexlane.Game.UI.Framework;

/// <summary>Plays the tweeners of its object anew whenever it is enabled.</summary>
public sealed class UIReactiveTweener : Component
{
    public bool Replay = true;

    public void Play()
    {
        foreach (var tweener in GetComponents<Tweener>())
        {
            tweener.ResetToBeginning();
            tweener.PlayForward();
        }
    }

    /// <summary>Shows their end values, without finishing them.</summary>
    public void Stop()
    {
        foreach (var tweener in GetComponents<Tweener>())
            tweener.Sample(1);
    }

    protected override void OnEnable()
    {
        if (Replay)
            Play();
    }
}
