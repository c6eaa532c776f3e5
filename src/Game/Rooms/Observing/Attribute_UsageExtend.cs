/*
 * Builds a scene object that carries a component of the given type, cloned from the template that
 * the type's attribute names or else started empty.
 */
using System.Reflection;

namespace Vexlane.Game.Rooms;

/// <summary>Makes the objects of the room editor's observers.</summary>
public static class Attribute_UsageExtend
{
    /// <summary>Null when the component is no <see cref="Behaviour"/>.</summary>
    public static Behaviour? MakeAndAttachToSceneObject(this Type componentType)
    {
        if (componentType.GetCustomAttribute<CanMakeSceneObjectFromTemplateAttribute>() is not { } source)
        {
            Log.Warning($"{componentType.Name} lacks {nameof(CanMakeSceneObjectFromTemplateAttribute)}.");
            return new SceneObject().AddComponent(componentType) as Behaviour;
        }

        var template = source.isProjectPath ? null : ResourceCache.sceneObject.Load(source.templateResourcesPath);
        var carrier = template == null ? new SceneObject() : template.Clone();
        // The template may already carry the component; adding a second would leave its settings
        // unused.
        var component = carrier.GetComponent(componentType);
        if (component == null)
            component = carrier.AddComponent(componentType);
        // Registers on no observable yet; a caller can do that with another InitAsObserver.
        if (component is IObserver observer)
            observer.InitAsObserver();
        return component as Behaviour;
    }
}
