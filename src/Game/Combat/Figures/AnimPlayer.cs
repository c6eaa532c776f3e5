namespace Vexlane.Game.Combat;

/// <summary>
/// Plays one clip of an animation at a time, repeats it as its setting says, and knows when it has ended. Its owner
/// calls <see cref="Run"/> on every step. A clip's index is its place in the animation.
/// </summary>
public sealed partial class AnimPlayer
{
    readonly Dictionary<int, Action?> m_StartActionDic = [];
    int m_TargetState;

    public AnimPlayer(
        Animation animation,
        AnimProperty[]? settings = null,
        IReadOnlyList<Transform>? parts = null,
        int layer = 0,
        string? tag = null
    ) => Init(animation, settings, parts, layer, tag);

    public Animation animation { get; private set; } = null!;

    public FSM_legacy<Animation> fsm { get; private set; } = null!;

    public Dictionary<string, int> animStateNumDic { get; } = [];

    public string? animTag { get; private set; }

    public int layer { get; private set; }

    public bool isPlaying { get; set; }

    public bool isPartAnim => !string.IsNullOrEmpty(animTag);

    /// <summary>The clip that was last asked for by name or started; a started part clip has its tag.</summary>
    public string? recentAnimName { get; private set; }

    /// <summary>With parts, it plays tagged copies of the clips that move only those.</summary>
    public void Init(
        Animation animation,
        AnimProperty[]? settings,
        IReadOnlyList<Transform>? parts,
        int layer,
        string? tag
    )
    {
        (this.animation, this.layer, animTag) = (animation, layer, tag);
        (isPlaying, m_TargetState, recentAnimName) = (false, 0, null);
        m_StartActionDic.Clear();
        animStateNumDic.Clear();

        // The copies of an earlier player with this tag are made anew, not copied again.
        var originals = animation.States.Where(clip =>
            !isPartAnim || !clip.Name.EndsWith("_" + tag, StringComparison.Ordinal)
        );
        List<FSMState_legacy<Animation>> states = [];
        foreach (var original in originals.ToArray())
        {
            var clip = parts is { Count: > 0 } ? CopyForParts(original, parts) : original;
            (clip.Layer, clip.Weight) = (layer, 1);
            animStateNumDic[original.Name] = states.Count;
            var setting =
                settings?.FirstOrDefault(given => given.name == original.Name)
                ?? new AnimProperty(original.Name, AnimEndType.Once);
            states.Add(MakeState(states.Count, clip.Name, setting));
        }
        fsm = new FSM_legacy<Animation>(null, states);
    }

    public void InitFSM() => fsm.ExcuteInit(animation);

    public void Run() => fsm.Run(animation);

    /// <summary>The clip starts at the next step, unless it is the current one.</summary>
    public void ChangeAnimImm(int index)
    {
        m_TargetState = index;
        if (fsm.state == FSMState.NULL)
            fsm.ChangeState(index);
    }

    /// <inheritdoc cref="ChangeAnimImm(int)"/>
    public void ChangeAnimImm(string name)
    {
        recentAnimName = name;
        if (TryFindClip(name, out var index))
            ChangeAnimImm(index);
    }

    public bool ChangeAnimIfNotPlaying(int index)
    {
        if (isPlaying)
            return false;

        ChangeAnimImm(index);
        return true;
    }

    public bool ChangeAnimIfNotPlaying(string name) =>
        TryFindClip(name, out var index) && ChangeAnimIfNotPlaying(index);

    public void Stop()
    {
        isPlaying = false;
        animation.Stop(recentAnimName);
        recentAnimName = "";
        fsm.ChangeState(FSMState.NULL);
    }

    public void RestartCurrentAnim() => fsm.RestartCurrentState();

    public void Trans(Animation animation) => fsm.ChangeState(m_TargetState);

    public void SetStartAction(int index, Action? action) => m_StartActionDic[index] = action;

    public void SetStartAction(string name, Action? action)
    {
        if (TryFindClip(name, out var index))
            SetStartAction(index, action);
    }

    /// <summary>Logs an error when there is no such clip.</summary>
    internal bool TryFindClip(string name, out int index)
    {
        if (animStateNumDic.TryGetValue(name, out index))
            return true;

        Log.Error($"[Error] {name}에 해당하는 애니메이션이 없습니다!");
        return false;
    }

    ClipState CopyForParts(ClipState original, IReadOnlyList<Transform> parts)
    {
        var copy = animation.AddClip(original.Clip, $"{original.Name}_{animTag}");
        foreach (var part in parts)
            copy.AddToMask(part);
        return copy;
    }

    FSMState_legacy<Animation> MakeState(int index, string clip, AnimProperty setting)
    {
        var playsLeft = 0;
        return new(Start, Update, Trans);

        void Start(Animation target)
        {
            m_StartActionDic.GetValueOrDefault(index)?.Invoke();
            target.Stop(recentAnimName);
            target.Play(clip);
            (isPlaying, recentAnimName, playsLeft) = (true, clip, setting.repeatEndCount);
        }

        void Update(Animation target)
        {
            if (target.IsPlaying(recentAnimName))
                return;

            var repeats = setting.endType switch
            {
                AnimEndType.RepeatForever => true,
                AnimEndType.RepeatUntilCount => playsLeft > 0 && --playsLeft > 0,
                AnimEndType.RepeatUntilCondition => setting.repeatEndCondition?.Invoke() != true,
                _ => false,
            };
            if (!repeats)
                isPlaying = false;
            else if (isPartAnim)
                target.Blend(clip);
            else
                target.Play(clip);
        }
    }
}
