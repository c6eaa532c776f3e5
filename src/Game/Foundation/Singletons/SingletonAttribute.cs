namespace Vexlane.Game.Foundation;

/// <summary>Names the scene object that carries a one-instance component, so it can be found before it registers.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SingletonAttribute(string findSceneObjectString, string? childPath = null) : Attribute
{
    public readonly string findSceneObjectString = findSceneObjectString;
    public readonly string? childPath = childPath;
}
