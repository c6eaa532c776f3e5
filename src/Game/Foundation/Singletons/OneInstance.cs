namespace Vexlane.Game.Foundation;

/// <summary>The rule of the managers that keep their own instance: a second one goes, with its whole object.</summary>
public static class OneInstance
{
    /// <summary>Returns the one that stays.</summary>
    public static T KeepFirst<T>(T? current, T created)
        where T : Component
    {
        if (current == null || current == created)
            return created;

        created.SceneObject.Destroy();
        return current;
    }
}
