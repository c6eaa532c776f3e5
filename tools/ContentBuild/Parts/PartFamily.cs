namespace Vexlane.ContentBuild;

/// <summary>One file of content/parts/families: a part in all its rarities.</summary>
[Serializable]
public sealed class PartFamily : ItemDesign
{
    public const int FirstKey = 200_000;
    public const int KeyCount = 100_000;

    public Slot kind;

    /// <summary>From 1 within its kind. Saves hold it, so it must never change.</summary>
    public int number;

    /// <summary>The number of the hero's gun, head, body or bag.</summary>
    public int look;

    /// <summary>The template of a robot.</summary>
    public string figure = "";

    /// <summary>Of a new common part; <see cref="PartCurves"/> raises it.</summary>
    public float health;

    /// <summary>Stats that enchanting leaves as they are.</summary>
    public List<Bonus> stats = [];

    public GunDesign? gun;
    public FeverDesign? fever;
    public PassiveDesign? passive;

    /// <summary>Numbered as the part kinds.</summary>
    public enum Slot
    {
        Weapon = PartKind.Weapon,
        Head,
        Body,
        Engine,
        Module,
        Robot,
    }

    /// <summary>The key of the rows that its rarities share. A part's key is this plus its rarity.</summary>
    public int Key => FirstKey + (int)kind * 10_000 + number * 100;

    /// <summary>A stat, named as in <see cref="StatKey"/>, with its value at each rarity.</summary>
    [Serializable]
    public sealed class Bonus
    {
        public string stat = "";
        public List<float> values = [];
    }
}
