/*
 * Turns one entry of a clip into tracks that each drive a single number of a single object. Read
 * splits the key into targets, property and axis, and Numbers pairs each channel with a function
 * that picks its number from a key's value. FindTarget later resolves the target's name below the
 * animated object, for ClipState to bind and ClipPlayer to check.
 */
using System.Text.RegularExpressions;

namespace Vexlane.Engine;

/// <summary>One channel of one object over the course of a clip. An empty target is the animated object itself.</summary>
sealed partial record Track(string Target, Channel Channel, Curve Curve, DataNode Source)
{
    /// <summary>Reads an entry such as "Head.rotation.x" or "Left+Right.scale" into a track for each number.</summary>
    public static IEnumerable<Track> Read(DataNode key, DataNode keys, Ease ease)
    {
        var parts = Notation().Match(key.Text);
        if (!parts.Success)
            throw key.Error(
                $"{key.Text} is no setting of a clip, nor Object.position, rotation, scale, color, alpha or active."
            );

        var source = key.Detached();
        // The curve is read before the targets are split, so "Left+Right.scale" reads three curves
        // and shares them among six tracks.
        return from driven in Numbers(parts.Groups["property"].Value, parts.Groups["axis"].Value)
            let curve = Curve.Read(keys, driven.Pick, driven.Channel == Channel.Active ? Ease.Step : ease)
            from target in parts.Groups["targets"].Value.Split('+')
            select new Track(target, driven.Channel, curve, source);
    }

    /// <summary>Null only for a target that is marked as optional with a question mark.</summary>
    public Transform? FindTarget(Transform root)
    {
        var name = Target.TrimEnd('?');
        var found = name == "" ? root : root.Find(name) ?? TemplateReference.FindNamed(Source, root, name);
        // The names are equal only when no question mark was trimmed, so "Hat?" may return null,
        // and ClipState.Bind leaves that track out.
        if (found == null && name == Target)
            throw Source.Error($"{root.SceneObject} has no object {name}.");
        if (found != null && Channel is >= Channel.Red and <= Channel.Alpha && found.GetComponent<ITinted>() == null)
            throw Source.Error($"{found.SceneObject} has no colour.");
        return found;
    }

    static IEnumerable<(Channel Channel, Func<DataNode, float> Pick)> Numbers(string property, string axis) =>
        property switch
        {
            "position" => Axes(Channel.PositionX, axis),
            "rotation" => Axes(Channel.RotationX, axis),
            "scale" => Axes(Channel.ScaleX, axis),
            "color" =>
            [
                (Channel.Red, key => key.As<Color>().R),
                (Channel.Green, key => key.As<Color>().G),
                (Channel.Blue, key => key.As<Color>().B),
                (Channel.Alpha, key => key.As<Color>().A),
            ],
            "alpha" => [(Channel.Alpha, key => key.As<float>())],
            _ => [(Channel.Active, key => key.As<bool>() ? 1 : 0)],
        };

    static IEnumerable<(Channel, Func<DataNode, float>)> Axes(Channel x, string axis)
    {
        // Relies on the X, Y and Z channels being consecutive: 'z' - 'x' is 2, so "rotation.z"
        // gives RotationX + 2.
        if (axis != "")
            return [(x + (axis[0] - 'x'), key => key.As<float>())];

        return Enumerable.Range(0, 3).Select(i => (x + i, new Func<DataNode, float>(key => Vector(key, x)[i])));
    }

    // Otherwise the pose [10, 0, 0] would silently be read as three keys.
    static Vector3 Vector(DataNode key, Channel x) =>
        x == Channel.ScaleX || key.Items.Count() == 3 ? key.As<Vector3>() : throw key.Error("Expected 3 numbers.");

    /// <summary>
    /// A key without a target, such as "alpha", leaves that group empty, and splitting it yields
    /// one empty name, the animated object.
    /// </summary>
    [GeneratedRegex(
        @"^(?:(?<targets>.+)\.)?(?:(?<property>position|rotation|scale)(?:\.(?<axis>[xyz]))?|(?<property>color|alpha|active))$"
    )]
    private static partial Regex Notation();
}
