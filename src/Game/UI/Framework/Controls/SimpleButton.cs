namespace Vexlane.Game.UI.Framework;

/// <summary>Turns the presses on its hit area into flags that can be polled.</summary>
public sealed class SimpleButton : Behaviour, IPointerHandler
{
    /// <summary>True while it is held.</summary>
    public bool isPress { get; private set; }

    /// <summary>True for one fixed step after each press.</summary>
    public bool isOnPress { get; private set; }

    public void OnPress(bool press)
    {
        isPress = press;
        if (press)
            StartRoutine(onPressJob());
    }

    protected override void OnDisable() => isPress = isOnPress = false;

    IEnumerator onPressJob()
    {
        isOnPress = true;
        yield return Wait.FixedStep;
        isOnPress = false;
    }
}
