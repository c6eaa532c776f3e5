namespace Vexlane.ContentBuild;

/// <summary>One floor of a chapter: a start room, battle rooms, and a boss or a landing with the portal onward.</summary>
[Serializable]
public sealed class FloorPlan
{
    /// <summary>The portal NPC to floor N has this key plus N.</summary>
    const int PortalKeys = 3100;

    /// <summary>Room plans by name, in playing order. Those in one inner list are shuffled on every visit.</summary>
    public string[][] battles = [];

    /// <summary>The average; every wave gets at least one fewer.</summary>
    public float perWave = 4;

    public MonsterShares monsters = [];

    /// <summary>NPCs that stand in the landing, beside the portal.</summary>
    public int[] npcs = [];

    /// <summary>Whether the landing also has a portal that skips a floor for a reactor.</summary>
    public bool fuelledPortal;
    public BossPlan? boss;

    DataNode source = null!;

    public ChapterPlan Chapter { get; private set; } = null!;
    public int Number { get; private set; }

    public int MonsterLevel => Number;
    public int LeastPerWave => (int)perWave - 1;
    public int StageCount => battles.Sum(names => names.Length) + (boss == null ? 0 : 1);

    /// <summary>Earned on arrival.</summary>
    public int AccountExp => 10 + 2 * (Number - 1);

    public int[] LandingNPCs =>
        boss == null
            ? [PortalKeys + Number + 1, .. fuelledPortal ? [FuelledPortals.KeyOf(this)] : (int[])[], .. npcs]
            : [];

    /// <summary>The key of a plan's layout in the chapter's theme.</summary>
    public int LayoutKey(string planName)
    {
        var theme =
            DataNode.Read(Resources.Find("rooms", "themes", ".yaml")!)[Chapter.theme]
            ?? throw source.Error($"There is no theme {Chapter.theme}.");
        return theme.As<int>() * RoomPlan.NumberLimit + Plan(planName).Number;
    }

    /// <summary>The shares turned into whole monsters that add up to the floor's total.</summary>
    public IEnumerable<(int Monster, int Count)> MonsterCounts()
    {
        var waves = battles.SelectMany(names => names).Sum(WavesOf);
        var perShare = waves * perWave / monsters.Sum(each => each.Share);
        int shares = 0,
            given = 0;
        foreach (var (monster, share) in monsters)
        {
            shares += share;
            var count = (int)MathF.Round(shares * perShare) - given;
            given += count;
            yield return (monster, count);
        }
    }

    internal void PlaceIn(ChapterPlan chapter, int number, DataNode data)
    {
        Chapter = chapter;
        Number = number;
        source = data;
    }

    int WavesOf(string planName) =>
        new RoomPainter(Plan(planName), Chapter.theme).Paint().waveSetDataArray.GetList().Count;

    // A plan's file is called NUMBER-NAME.
    RoomPlan Plan(string name) =>
        RoomPlan.Read(
            Resources
                .List("rooms", "plans", ".yaml")
                .FirstOrDefault(path => Path.GetFileName(path).Split('-', 2)[^1] == name)
                ?? throw source.Error($"There is no room plan {name}.")
        );
}
