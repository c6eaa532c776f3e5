namespace Vexlane.Game.Flow;

/// <summary>The application's flow between the title, the lobby and a run.</summary>
public sealed class GameSceneManager : Behaviour
{
    /// <summary>Marks a console build.</summary>
    public static readonly bool isSwitch;

    public static GameSceneManager singleton { get; private set; } = null!;

    public static bool isDeveloperEditorMode => singleton == null;

    public static void GoToTitleScene() => throw new NotImplementedException();
}
