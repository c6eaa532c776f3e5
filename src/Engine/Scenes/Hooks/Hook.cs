namespace Vexlane.Engine;

/// <summary>The calls that the engine makes on components. Those before <see cref="Start"/> each have a list.</summary>
enum Hook
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    FocusLost,
    Resume,
    Start,
    Quit,
    Create,
    Enable,
    Disable,
    Destroy,
}
