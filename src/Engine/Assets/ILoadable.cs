namespace Vexlane.Engine;

/// <summary>An asset that <see cref="Resources"/>, and a field of a template, can name by path.</summary>
public interface ILoadable<out TSelf>
    where TSelf : Asset
{
    /// <summary>Null when there is no such resource; throws <see cref="ContentException"/> for a broken one.</summary>
    static abstract TSelf? Load(string path);
}
