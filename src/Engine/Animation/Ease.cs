namespace Vexlane.Engine;

/// <summary>How a curve gets from one key to the next.</summary>
public enum Ease
{
    /// <summary>Flows through the keys and never overshoots them.</summary>
    Smooth,
    Linear,
    Step,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,
}
