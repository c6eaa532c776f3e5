namespace Vexlane.Engine;

/// <summary>Data that is loaded once and shared: clones refer to the same asset as their original.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
