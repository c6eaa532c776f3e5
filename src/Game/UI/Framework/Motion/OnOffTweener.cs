/*
 * Moves an object between an on and an off look by restarting its scale and colour tweeners
 * towards the chosen state. Each run starts from the scale and colour shown at that moment, so a
 * change of state halfway through does not jump.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Grows and tints its object when it is chosen, with the scale and colour tweeners beside it.</summary>
public sealed class OnOffTweener : Component
{
    public sealed record StateData(Color color, Vector3 scale);

    public StateData onState { get; } = new(ColorAssist.HexToColor("37A2D6"), new(1.5f));

    public StateData offState { get; } = new(ColorAssist.HexToColor("37789D"), Vector3.One);

    public void TweenToOn() => TweenTo(onState);

    public void TweenToOff() => TweenTo(offState);

    public void TweenTo(StateData state)
    {
        var tweenScale = GetComponent<ScaleTweener>()!;
        var tweenColor = GetComponent<ColorTweener>()!;
        (tweenScale.from, tweenScale.to) = (Transform.LocalScale, state.scale);
        (tweenColor.from, tweenColor.to) = (GetComponentInChildren<Widget>(includeInactive: true)!.Color, state.color);
        // Both ends are written before this, since the restart begins at the from value.
        Restart(tweenScale);
        Restart(tweenColor);
    }

    static void Restart(Tweener tweener)
    {
        tweener.ResetToBeginning();
        tweener.PlayForward();
    }
}
