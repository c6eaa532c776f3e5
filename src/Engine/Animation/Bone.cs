using System.Runtime.CompilerServices;

namespace Vexlane.Engine;

/// <summary>An object that clips drive: its pose at rest, and the blend of what they ask of it.</summary>
sealed class Bone(Transform transform)
{
    const int ChannelCount = (int)Channel.Active + 1;
    const int Position = 0b111 << (int)Channel.PositionX;
    const int Rotation = 0b111 << (int)Channel.RotationX;
    const int Scale = 0b111 << (int)Channel.ScaleX;
    const int Tint = 0b1111 << (int)Channel.Red;
    const int Active = 1 << (int)Channel.Active;

    readonly Vector3 restPosition = transform.LocalPosition;
    readonly Vector3 restRotation = transform.LocalEulerAngles;
    readonly Vector3 restScale = transform.LocalScale;
    readonly bool restActive = transform.SceneObject.ActiveSelf;
    readonly ITinted? tinted = transform.GetComponent<ITinted>();
    readonly Color restTint = transform.GetComponent<ITinted>()?.Tint ?? Color.White;

    // Both hold differences from the pose at rest, so that zero means untouched.
    Values blended;
    Values layerSum;
    float layerWeight;

    // Bit sets of channels.
    int driven;
    int drivenBefore;

    public Transform Transform => transform;

    /// <summary>Adds one clip's pose to the layer that is being blended.</summary>
    public void Add(Track[] tracks, float at, float weight)
    {
        var pose = default(Values);
        foreach (var track in tracks)
        {
            pose[(int)track.Channel] = track.Curve.Evaluate(at) - AtRest(track.Channel);
            driven |= 1 << (int)track.Channel;
        }

        for (var i = 0; i < ChannelCount; i++)
            layerSum[i] += pose[i] * weight;
        layerWeight += weight;
    }

    /// <summary>Lays the finished layer over the lower ones, which show through by what its weights lack of 1.</summary>
    public void EndLayer()
    {
        if (layerWeight == 0)
            return;

        for (var i = 0; i < ChannelCount; i++)
            blended[i] = Numbers.Lerp(blended[i], layerSum[i] / layerWeight, layerWeight);
        (layerSum, layerWeight) = (default, 0);
    }

    /// <summary>Writes what clips drive, and puts back once what they have let go. The rest is left to code.</summary>
    public void Apply()
    {
        var changed = transform.IsDestroyed ? 0 : driven | drivenBefore;
        if ((changed & Position) != 0)
            transform.LocalPosition = restPosition + Three(Channel.PositionX);
        if ((changed & Rotation) != 0)
            transform.LocalEulerAngles = restRotation + Three(Channel.RotationX);
        if ((changed & Scale) != 0)
            transform.LocalScale = restScale * Three(Channel.ScaleX);
        if ((changed & Tint) != 0)
            tinted!.Tint =
                restTint * new Color(One(Channel.Red), One(Channel.Green), One(Channel.Blue), One(Channel.Alpha));

        var active = One(Channel.Active) >= 0.5f;
        (blended, drivenBefore, driven) = (default, driven, 0);
        if ((changed & Active) != 0)
            transform.SceneObject.SetActive(active);
    }

    float AtRest(Channel channel) =>
        channel switch
        {
            < Channel.ScaleX => 0,
            Channel.Active when !restActive => 0,
            _ => 1,
        };

    float One(Channel channel) => blended[(int)channel] + AtRest(channel);

    Vector3 Three(Channel x) => new(One(x), One(x + 1), One(x + 2));

    [InlineArray(ChannelCount)]
    struct Values
    {
        float first;
    }
}
