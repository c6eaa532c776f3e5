using System.Globalization;
using System.Text.RegularExpressions;

namespace Vexlane.Game.Rooms;

/// <summary>A room layout of version 3, with the helpers of the editor that wrote it.</summary>
public sealed partial class RoomSetJSONData_v3 : V3_RSJ
{
    public const float uWidth = 80;
    public const float uHeight = 113.1368f;

    public RoomSetJSONData_v3() => v = 3;

    public int unitX => floorTileGrid.unitX;

    public int unitY => floorTileGrid.unitY;

    [GeneratedRegex("Wave([0-9]+)")]
    private static partial Regex WaveName { get; }

    public static float round(float value) => MathF.Round(value * 1000) / 1000;

    public static Vector2 round(Vector2 value) => new(round(value.X), round(value.Y));

    public static Vector3 round(Vector3 value) => new(round(value.XY()), round(value.Z));

    /// <summary>Orders objects named "Wave" and a number. Two with the same number are an error.</summary>
    public static int CompareWaveName(SceneObject a, SceneObject b)
    {
        var (first, second) = (WaveNumber(a), WaveNumber(b));
        if (first != second || a == b)
            return first.CompareTo(second);

        Log.Info($"{a.Name}, {b.Name} / {first}, {second}");
        throw new ArgumentException($"Two waves have the number {first}.");
    }

    static int WaveNumber(SceneObject wave) =>
        WaveName.Match(wave.Name) is { Success: true } match
            ? int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture)
            : throw new ArgumentException($"{wave.Name} is no wave's name.");
}
