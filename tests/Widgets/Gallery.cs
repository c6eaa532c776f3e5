/*
 * Counts clicks and switches the popup and the words on and off for the widget tests. Tests start
 * with Load, which runs two frames after loading the scene before it looks the component up.
 */
namespace Vexlane.Tests;

/// <summary>The owner of the gallery scene's buttons.</summary>
public sealed class Gallery : Behaviour
{
    public SceneObject popup = null!;
    public SceneObject words = null!;

    public int Clicks { get; private set; }

    public static Gallery Load(World world)
    {
        Scene.Load("gallery");
        world.Host.Frames(2);
        return Scene.FindComponent<Gallery>()!;
    }

    public T Part<T>(string path)
        where T : class => Transform.Find(path)!.GetComponent<T>()!;

    public void Count() => Clicks++;

    public void Open() => popup.SetActive(true);

    public void Close() => popup.SetActive(false);

    public void ShowWords()
    {
        words.SetActive(true);
        SceneObject.SetActive(false);
    }
}
