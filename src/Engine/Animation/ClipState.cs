namespace Vexlane.Engine;

/// <summary>How one clip plays on one object.</summary>
public sealed class ClipState
{
    /// <summary>Absorbs the rounding in a sum of frames, as a fraction of the clip.</summary>
    const float Tolerance = 1e-5f;

    readonly ClipPlayer player;
    HashSet<Transform>? mask;
    (Bone Bone, Track[] Tracks)[]? bindings;
    float time;
    int nextEvent;

    /// <summary>Changes when the clip is rewound, which an event may do in the middle of a frame.</summary>
    int take;

    internal ClipState(ClipPlayer player, Clip clip) => (this.player, Clip, Wrap) = (player, clip, clip.Wrap);

    public Clip Clip { get; }

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    public WrapMode Wrap { get; set; }

    /// <summary>A higher layer covers the lower ones on the objects that its clip moves.</summary>
    public int Layer { get; set; }

    public float Weight { get; set; } = 1;

    /// <summary>Clips only run forward.</summary>
    public float Speed
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>In seconds. Setting it sends no event twice, unless it is set to 0.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Wrap == WrapMode.Loop ? Numbers.Repeat(value, Length) : Math.Clamp(value, 0, Length);
            if (value <= 0)
                (nextEvent, Laps, take) = (0, 0, take + 1);
        }
    }

    public float NormalizedTime
    {
        get => time / Length;
        set => Time = value * Length;
    }

    internal int Laps { get; private set; }

    /// <summary>True while it plays, and after its end until it is stopped or replaced.</summary>
    internal bool IsShown { get; private set; }

    /// <summary>Limits the clip to the objects so added; their children are not included.</summary>
    public void AddToMask(Transform bone)
    {
        (mask ??= []).Add(bone);
        bindings = null;
    }

    internal void Start()
    {
        if (IsShown && !IsPlaying)
            Time = 0;
        IsPlaying = IsShown = true;
    }

    internal void Stop()
    {
        IsPlaying = IsShown = false;
        Time = 0;
    }

    internal void Advance(float seconds) => time += seconds * Speed;

    /// <summary>Sends the events that the time has passed, and wraps or ends the clip.</summary>
    internal void CatchUp()
    {
        var current = take;
        while (true)
        {
            var reached = NormalizedTime + Tolerance;

            // Ended before its last events, so that one of them can play the clip again.
            if (reached >= 1 && Wrap == WrapMode.Once)
                (IsPlaying, time) = (false, Length);

            while (nextEvent < Clip.Events.Count && Clip.Events[nextEvent].At <= reached)
            {
                Clip.Events[nextEvent++].Send(player.SceneObject);
                if (take != current)
                    return;
            }

            if (reached < 1 || !IsPlaying)
                return;
            (time, nextEvent, Laps) = (Math.Max(0, time - Length), 0, Laps + 1);
        }
    }

    internal void AddPose()
    {
        var at = Wrap == WrapMode.Once && time >= Length ? 1 : NormalizedTime * Clip.Cycles % 1;
        foreach (var (bone, tracks) in bindings ??= Bind())
            bone.Add(tracks, at, Weight);
    }

    (Bone, Track[])[] Bind() =>
        [
            .. from track in Clip.Tracks
            group track by track.FindTarget(player.Transform) into tracks
            where tracks.Key != null && mask?.Contains(tracks.Key) != false
            select (player.BoneOf(tracks.Key!), tracks.ToArray()),
        ];
}
