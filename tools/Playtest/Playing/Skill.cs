namespace Vexlane.Playtest;

/// <summary>How sharp the bot's senses and hands are: the par player's, or a newcomer's.</summary>
public sealed record Skill
{
    /// <summary>Sees as late as anyone, but leads all it saw by its reaction time, judges well and never slips.</summary>
    public static readonly Skill Par = new();

    /// <summary>A person on a first runs: acts on what it saw a reaction time ago, and fumbles now and then.</summary>
    public static readonly Skill Novice = new()
    {
        Foresight = 0,
        Misjudgement = 0.3f,
        Misplacement = 12,
        Attention = 4,
        Slip = 0.15f,
        SettleSeconds = 0.8f,
        HoldDecisions = 2,
        SecondsBetweenJumps = 2,
    };

    /// <summary>The share of its reaction time by which it leads what it saw; 0 acts on the old picture as it stands.</summary>
    public float Foresight { get; init; } = 1;

    /// <summary>How far off a bullet's speed may be judged, as a share of it.</summary>
    public float Misjudgement { get; init; } = 0.15f;

    /// <summary>How far off a bullet's place may be judged, in units.</summary>
    public float Misplacement { get; init; }

    /// <summary>It keeps track of only so many bullets, the nearest.</summary>
    public int Attention { get; init; } = 12;

    /// <summary>The chance that a decision to walk presses a way next to the one meant.</summary>
    public float Slip { get; init; }

    /// <summary>
    /// Once it stands with a shot, it stays so long, in scaled seconds, before it thinks of moving, unless it sees a
    /// bullet that is about to hit.
    /// </summary>
    public float SettleSeconds { get; init; }

    /// <summary>A way that it starts to walk is held for so many decisions, a tenth of a second each.</summary>
    public int HoldDecisions { get; init; } = 1;

    /// <summary>In scaled seconds.</summary>
    public float SecondsBetweenJumps { get; init; } = 1;
}
