namespace Vexlane.Engine;

/// <summary>Advances clips in scaled time, poses the objects below it, and then sends the clips' events to its own.</summary>
public abstract class ClipPlayer : Behaviour, IChecked
{
    /// <summary>Shared clips. They come first in the order, and a later clip of the same name takes their place.</summary>
    public ClipSet[] use = [];

    public ClipSet? clips;

    /// <summary>The clip that starts whenever this is enabled, if any.</summary>
    public string play = "";

    readonly List<Bone> bones = [];
    readonly List<ClipState> advanced = [];
    List<ClipState>? states;

    private protected List<ClipState> AllStates
    {
        get
        {
            if (states == null)
            {
                states = [];
                foreach (var clip in use.Append(clips).SelectMany(set => set?.Clips ?? []))
                    Put(clip);
            }
            return states;
        }
    }

    /// <summary>Poses the objects now, as the clips' times say. No event is sent.</summary>
    public void Sample()
    {
        for (var layer = LayerAbove(int.MinValue); layer != int.MaxValue; layer = LayerAbove(layer))
        {
            foreach (var state in AllStates)
            {
                if (state.IsShown && state.Layer == layer)
                    state.AddPose();
            }
            foreach (var bone in bones)
                bone.EndLayer();
        }

        for (var i = 0; i < bones.Count; i++)
            bones[i].Apply();
    }

    /// <summary>Stops and rewinds every clip. The objects keep their pose.</summary>
    public void Stop()
    {
        foreach (var state in AllStates)
            state.Stop();
    }

    string? IChecked.FindProblem()
    {
        try
        {
            foreach (var track in AllStates.SelectMany(state => state.Clip.Tracks))
                track.FindTarget(Transform);
        }
        catch (ContentException fault)
        {
            return fault.Message;
        }
        return play != "" && Find(play) == null ? $"There is no clip {play} to play." : null;
    }

    protected override void OnEnable()
    {
        if (play == "" || AllStates.Exists(static state => state.IsPlaying))
            return;

        Start(play, alone: true);

        // A pooled object must not show its last life's pose; a new one may still be placed before its rest is taken.
        if (bones.Count > 0)
            Sample();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        advanced.Clear();
        foreach (var state in AllStates)
        {
            if (!state.IsPlaying)
                continue;

            state.Advance(Time.Delta);
            advanced.Add(state);
        }

        if (advanced.Count == 0)
            return;

        Sample();
        foreach (var state in advanced)
        {
            if (state.IsPlaying && Time.Delta > 0)
                state.CatchUp();
        }
    }

    internal Bone BoneOf(Transform target)
    {
        var bone = bones.Find(known => known.Transform == target);
        if (bone == null)
            bones.Add(bone = new Bone(target));
        return bone;
    }

    private protected ClipState? Find(string? name)
    {
        foreach (var state in AllStates)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private protected ClipState Put(Clip clip)
    {
        var state = new ClipState(this, clip);
        if (Find(clip.Name) is { } replaced)
            AllStates[AllStates.IndexOf(replaced)] = state;
        else
            AllStates.Add(state);
        return state;
    }

    private protected ClipState? Start(string name, bool alone)
    {
        if (Find(name) is not { } started)
        {
            Log.Error($"{this} has no clip {name}.");
            return null;
        }

        foreach (var state in AllStates)
        {
            if (state != started && state.Layer == started.Layer && (alone || !state.IsPlaying))
                state.Stop();
        }
        started.Start();
        return started;
    }

    int LayerAbove(int layer)
    {
        var lowest = int.MaxValue;
        foreach (var state in AllStates)
        {
            if (state.IsShown && state.Layer > layer)
                lowest = Math.Min(lowest, state.Layer);
        }
        return lowest;
    }
}
