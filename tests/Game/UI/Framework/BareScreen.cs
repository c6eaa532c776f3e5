namespace Vexlane.Tests;

/// <summary>An empty screen as a place in which to try one widget.</summary>
static class BareScreen
{
    /// <summary>Shows the tree in the middle of a screen that holds nothing else.</summary>
    public static SceneObject Show(string yaml)
    {
        CountrySetting.languageCode = (int)GameLanguage.English;
        Screen.Size = new(640, 1136);
        if (Scene.Find("UI Root") == null)
            Template.Load("UI/Style/Root")!.Clone().Name = "UI Root";
        return Template.Parse("Tried", yaml).Clone(Scene.Find("UI Root")!.Transform);
    }
}
