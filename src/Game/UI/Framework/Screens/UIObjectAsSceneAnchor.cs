namespace Vexlane.Game.UI.Framework;

/// <summary>Stands in the game world, and keeps one of the registry's objects shown over itself while it is enabled.</summary>
public class UIObjectAsSceneAnchor : Behaviour
{
    /// <summary>The object's path below the registry.</summary>
    public string nameOfUIRootObject = "";

    SceneObject? _uiObject;

    /// <summary>Null when the path names no object.</summary>
    public SceneObject? UIObject
    {
        get
        {
            if (_uiObject == null)
                FindAndSetUIObject();
            return _uiObject;
        }
    }

    public void FindAndSetUIObject() =>
        _uiObject = UIObjectCommander.singleton.Transform.Find(nameOfUIRootObject) is { } found
            ? found.SceneObject
            : null;

    protected override void OnEnable()
    {
        if (UIObject != null)
            UIObject.SetActive(true);
        else
            Log.Error($"{this} names \"{nameOfUIRootObject}\", which the screen registry does not have.");
    }

    protected override void OnFrame()
    {
        if (_uiObject != null)
            ObjectForUI.SetPosToWorld(_uiObject.Transform, Transform.Position);
    }

    protected override void OnDisable()
    {
        if (_uiObject != null)
            _uiObject.SetActive(false);
    }
}
