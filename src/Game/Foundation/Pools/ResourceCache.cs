namespace Vexlane.Game.Foundation;

/// <summary>Templates, sprites and sound clips by resource path, each looked for once.</summary>
public static class ResourceCache
{
    public static Storage<SceneObject> sceneObject => field ??= MakeStorage<SceneObject>();

    public static Storage<Sprite> sprite => field ??= MakeStorage<Sprite>();

    public static Storage<AudioClip> audioClip => field ??= MakeStorage<AudioClip>();

    static Storage<T> MakeStorage<T>()
        where T : class
    {
        Log.Info("storage = new Storage<T>();");
        return new Storage<T>();
    }

    /// <summary>The assets of one type.</summary>
    public sealed class Storage<T>
        where T : class
    {
        readonly Dictionary<string, T?> pathDic = [];

        /// <summary>Null when there is no such asset.</summary>
        public T? Load(string? path)
        {
            path ??= "";
            if (!pathDic.TryGetValue(path, out var asset))
                pathDic[path] = asset = Resources.Load<T>(path);
            return asset;
        }
    }
}
