namespace Vexlane.Playtest;

/// <summary>The moving things of a battle, as they were at one moment.</summary>
sealed class Sight
{
    /// <summary>In scaled seconds.</summary>
    public float Moment { get; set; }

    public List<Mover> Bullets { get; } = [];

    /// <summary>Whatever the hero may aim at, boxes included.</summary>
    public List<Mover> Targets { get; } = [];

    public List<Mover> Foes { get; } = [];

    public int FoeHealth { get; set; }

    /// <summary>The scaled seconds for which things have moved on since.</summary>
    public float Age => Time.Now - Moment;

    /// <summary>The share of <see cref="Age"/> by which the bot leads what it saw.</summary>
    public float Foresight { get; set; } = 1;

    /// <summary>The scaled seconds by which the bot moves on what it saw, judging where it is now.</summary>
    public float Lead => Age * Foresight;
}
