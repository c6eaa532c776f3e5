namespace Vexlane.Engine;

/// <summary>Is in one state at a time, each a clip, and stays in it after the clip's end.</summary>
public sealed class Animator : ClipPlayer
{
    const string LayerPrefix = "Base.";

    /// <summary>Of the current state; it goes on past 1 for a looping one.</summary>
    public float NormalizedTime => Current is { } state ? state.Laps + state.NormalizedTime : 0;

    ClipState? Current => AllStates.Find(static state => state.IsShown);

    /// <summary>Enters the state at its start, unless it is already playing.</summary>
    public void Play(string state) => Start(state, alone: true);

    /// <summary>Takes the name with or without "Base." before it.</summary>
    public bool IsInState(string name) =>
        Find(name.StartsWith(LayerPrefix, StringComparison.Ordinal) ? name[LayerPrefix.Length..] : name)
            is { IsShown: true };
}
