namespace Vexlane.Engine;

/// <summary>Clones a component's whole object and hands back the copy's matching component.</summary>
public static class ComponentCloning
{
    /// <inheritdoc cref="SceneObject.Clone(Transform)"/>
    public static T Clone<T>(this T original, Transform? parent = null)
        where T : Component => Twin(original, original.SceneObject.Clone(parent));

    public static T Clone<T>(this T original, Vector3 position, Quaternion rotation)
        where T : Component => Twin(original, original.SceneObject.Clone(position, rotation));

    static T Twin<T>(T original, SceneObject copy)
        where T : Component => copy.GetComponents<T>()[Array.IndexOf(original.GetComponents<T>(), original)];
}
