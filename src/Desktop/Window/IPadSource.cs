namespace Vexlane.Desktop;

/// <summary>
/// Where the window reads the pad in each frame: the first pad that the window library finds, unless a test or a tool
/// plugs in another before the game runs.
/// </summary>
public interface IPadSource
{
    /// <summary>While false, every button reads as up and both sticks as centred.</summary>
    bool IsPluggedIn { get; }

    bool IsDown(PadButton button);

    /// <summary>Each axis from -1 to 1, y up.</summary>
    Vector2 LeftStick { get; }

    /// <inheritdoc cref="LeftStick"/>
    Vector2 RightStick { get; }
}
