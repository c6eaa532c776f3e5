namespace Vexlane.Game.UI.Console;

/// <summary>Hides a part of a phone screen in the console build, where a console screen shows the same. It goes on working.</summary>
public sealed class HiddenInConsoleBuild : Component
{
    protected override void OnCreate()
    {
        if (GameSceneManager.isSwitch)
            SceneObject.GetOrAddComponent<Panel>().Alpha = 0;
    }
}
