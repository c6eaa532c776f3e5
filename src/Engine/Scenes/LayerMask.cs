namespace Vexlane.Engine;

/// <summary>A set of layers, written in data as a name or a list of names.</summary>
public readonly record struct LayerMask(int Bits) : IFromData<LayerMask>
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask FromData(DataNode node) =>
        new(node.OneOrMany.Aggregate(0, (bits, name) => bits | (1 << Layers.Named(name.Text))));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
