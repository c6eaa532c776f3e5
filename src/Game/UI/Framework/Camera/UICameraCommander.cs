namespace Vexlane.Game.UI.Framework;

/// <summary>Marks the one camera through which world positions are mapped onto the screens.</summary>
public sealed class UICameraCommander : Behaviour
{
    public Camera? UIcamera;

    /// <summary>Null until one has been created.</summary>
    public static UICameraCommander sigleton { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (sigleton != null && sigleton != this)
            SceneObject.Destroy();
        else
            sigleton = this;
    }
}
