namespace Vexlane.Game.UI.Console;

/// <summary>Moves scene objects onto one layer while a menu holds the mode, and gives them their layers back after.</summary>
public static class OnlySelectableMode
{
    const int SelectableLayer = 8;

    /// <summary>The layers drawn before every layer was locked; kept for the lock operations, which change nothing.</summary>
    public static int beforeLockAllLayers;

    static Dictionary<SceneObject, int> toRevertLayerDic = [];

    /// <summary>The layer that the permitted lock leaves open; kept for the lock operations, which change nothing.</summary>
    public static int toUnlockLayerNumber;

    /// <summary>The owner of the mode; null while it is off.</summary>
    public static object? locker { get; private set; }

    public static void Start(object locker, SceneObject only) => Start(locker, [only]);

    public static void Start(object locker, List<SceneObject> objects)
    {
        toRevertLayerDic = [];
        foreach (var each in objects)
        {
            toRevertLayerDic[each] = each.Layer;
            each.Layer = SelectableLayer;
        }
        OnlySelectableMode.locker = locker;
    }

    public static void End()
    {
        foreach (var (each, layer) in toRevertLayerDic)
            each.Layer = layer;
        locker = null;
    }

    public static bool IsInOnlySelectableMode() => locker != null;

    // These four change nothing: the cameras draw by lists of layers, which the mode leaves alone.
    public static void LockAllLayers() { }

    public static void SetBeforeLockAllLayers() { }

    public static void UnLockPermittedLayer() { }

    public static void LockPermittedLayer() { }
}
