namespace Vexlane.Game.DevTools;

/// <summary>Held the shadow template of the older props.</summary>
public sealed class EtcPrefabContainer : Behaviour
{
    static EtcPrefabContainer? singleton;

    /// <summary>Set in a scene; nothing sets it.</summary>
    public SceneObject? Shadow;

    public static EtcPrefabContainer? GetSingleton() => singleton;

    protected override void OnCreate()
    {
        if (singleton != null && singleton != this)
        {
            Destroy();
            return;
        }
        singleton = this;
    }
}
