namespace Vexlane.Engine;

/// <summary>A range to draw a number from, written in data as one number or as [least, most].</summary>
public readonly record struct Interval(float Min, float Max) : IFromData<Interval>
{
    public static Interval FromData(DataNode node) =>
        node.As<Vector2>() is var ends && ends.X <= ends.Y
            ? new Interval(ends.X, ends.Y)
            : throw node.Error("Expected the smaller number first.");

    public float Draw(RandomStream random) => random.Range(Min, Max);
}
