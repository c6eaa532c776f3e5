using System.Reflection;

namespace Vexlane.Game.Foundation;

/// <summary>A component of which the first one created is the instance; any later one removes itself.</summary>
public abstract class MBSingleton<T> : Behaviour
    where T : MBSingleton<T>
{
    static readonly SingletonAttribute? home = typeof(T).GetCustomAttribute<SingletonAttribute>(inherit: false);

    protected static T? _singleton;

    /// <summary>Null while the scene holds none. Not marked nullable, as the managers live as long as the game.</summary>
    public static T singleton => _singleton != null ? _singleton : (_singleton = FindAtHome())!;

    protected override void OnCreate()
    {
        if (_singleton != null && _singleton != this)
            DestroyNow();
        else
            _singleton = (T)this;
    }

    static T? FindAtHome()
    {
        if (home == null)
            return null;

        var top = Scene.Find(home.findSceneObjectString);
        if (top == null)
            return null;

        var carrier = home.childPath == null ? top.Transform : top.Transform.Find(home.childPath);
        return carrier == null ? null : carrier.GetComponent<T>();
    }
}
