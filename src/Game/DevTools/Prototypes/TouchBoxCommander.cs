namespace Vexlane.Game.DevTools;

/// <summary>
/// Turns presses on its object's collider into flags that last one fixed step: <see cref="down"/> and <see cref="up"/>
/// for a step after the press and the release, <see cref="press"/> in between.
/// </summary>
public sealed class TouchBoxCommander : Behaviour
{
    public bool onMouseDown;
    public bool onMouseUp;
    public bool down;
    public bool press;
    public bool up;

    bool pressedHere;

    /// <summary>The pointer went down on the collider.</summary>
    public void OnMouseDown() => onMouseDown = true;

    /// <summary>The pointer came up after a press on the collider, wherever it is now.</summary>
    public void OnMouseUp() => onMouseUp = true;

    protected override void OnFrame()
    {
        if (Pointer.WentDown && IsUnderPointer())
        {
            pressedHere = true;
            OnMouseDown();
        }
        if (Pointer.WentUp && pressedHere)
        {
            pressedHere = false;
            OnMouseUp();
        }
    }

    protected override void OnFixedStep()
    {
        (down, up) = (false, false);
        if (onMouseDown)
            (down, press, onMouseDown) = (true, true, false);
        if (onMouseUp)
            (up, press, onMouseUp) = (true, false, false);
    }

    bool IsUnderPointer() =>
        GetComponent<BoxCollider>() is { } box
        && Camera.ForLayer(SceneObject.Layer) is { } camera
        && box.Raycast(camera.ScreenPointToRay(Pointer.Position), out _);
}
