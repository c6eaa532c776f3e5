namespace Vexlane.Game.Foundation;

/// <summary>A one-instance component that is made on demand and outlives the loading of scenes.</summary>
public abstract class SingletonDontDestroyed<T> : Behaviour
    where T : SingletonDontDestroyed<T>
{
    static T? singleton;

    public static T Instance
    {
        get
        {
            if (singleton == null)
                singleton = Scene.FindComponent<T>();
            if (singleton == null)
                singleton = new SceneObject(typeof(T).Name).AddComponent<T>();

            singleton.SceneObject.KeptAcrossScenes = true;
            return singleton;
        }
    }
}
