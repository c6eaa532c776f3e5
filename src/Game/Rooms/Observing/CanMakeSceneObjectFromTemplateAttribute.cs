namespace Vexlane.Game.Rooms;

/// <summary>Names the template from which an observer of the room editor gets its object.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CanMakeSceneObjectFromTemplateAttribute(string templateResourcesPath) : Attribute
{
    public string templateResourcesPath { get; } = templateResourcesPath;

    /// <summary>The path is no resource path, so the object starts empty.</summary>
    public bool isProjectPath { get; set; }
}
