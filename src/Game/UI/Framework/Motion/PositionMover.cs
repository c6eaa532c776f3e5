/*
 * Draws an object towards the position and alpha stored for the current state. Setting the state
 * moves nothing by itself; the next frame picks it up, or ImmApply lands on it at once.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Eases its object, frame by frame, to the place and alpha of one of its states.</summary>
public sealed class PositionMover : Behaviour
{
    [Serializable]
    public sealed class StateData
    {
        public Vector3 localPosition;
        public float alpha = 1;
    }

    /// <summary>
    /// A share of what is left, not of the whole way: 100 units shrink to 90, then 81. It is
    /// applied per frame, so the speed follows the frame rate.
    /// </summary>
    const float SharePerFrame = 0.1f;

    public List<StateData> stateDataList = [];

    readonly List<Widget> widgets = [];

    /// <summary>
    /// Must be a valid index into stateDataList, which is read with it each frame.
    /// </summary>
    public int state { get; set; }

    public void Init() => state = 0;

    public void ImmApply() => Approach(1);

    protected override void OnCreate() => Init();

    protected override void OnFrame() => Approach(SharePerFrame);

    void Approach(float share)
    {
        var target = stateDataList[state];
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, target.localPosition, share);
        SceneObject.GetComponentsInChildren(widgets);
        foreach (var widget in widgets)
            widget.Alpha = float.Lerp(widget.Alpha, target.alpha, share);
        widgets.Clear();
    }
}
