namespace Vexlane.Game.Foundation;

/// <summary>
/// Tells a back press that began after a screen opened from one that began before it or in the frame that opened it,
/// which was meant for what showed before and must not answer the screen.
/// </summary>
public struct FreshBackPress
{
    bool isArmed;

    /// <summary>Whether a back press now began after the opening: the back key has been up since.</summary>
    public readonly bool IsFresh => isArmed;

    /// <summary>Called as the screen opens.</summary>
    public void Open() => isArmed = false;

    /// <summary>Called in each of the screen's frames.</summary>
    public void Watch()
    {
        if (!Keyboard.IsDown(Key.Escape) && !VInput.GetButton(VirtualButtonTag.CancleMenu))
            isArmed = true;
    }
}
