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
}
