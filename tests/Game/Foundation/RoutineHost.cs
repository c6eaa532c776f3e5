namespace Vexlane.Tests;

/// <summary>A component to run routines on, which runs its disable list.</summary>
public sealed class RoutineHost : Behaviour, IOnDisableCustomable
{
    public CustomAction? onDisableCallback { get; set; }

    public static RoutineHost Make() => new SceneObject().AddComponent<RoutineHost>();

    protected override void OnDisable() => onDisableCallback?.Invoke();
}
