namespace Vexlane.Engine;

/// <summary>A colour that changes while a fraction runs from 0 to 1, written in data like a <see cref="Curve"/>.</summary>
public sealed class Gradient(Curve r, Curve g, Curve b, Curve a) : IFromData<Gradient>
{
    public static Gradient White { get; } = new(Curve.One, Curve.One, Curve.One, Curve.One);

    public static Gradient FromData(DataNode node)
    {
        return new Gradient(Of(color => color.R), Of(color => color.G), Of(color => color.B), Of(color => color.A));

        Curve Of(Func<Color, float> channel) => Curve.Read(node, key => channel(key.As<Color>()), Ease.Linear);
    }

    public Color Evaluate(float at) => new(r.Evaluate(at), g.Evaluate(at), b.Evaluate(at), a.Evaluate(at));
}
