/*
 * Holds one entry for each of a fixed set of status effects, all created up front so that their
 * keys can be read at once.
 */
namespace Vexlane.Game.Combat;

/// <summary>The older record of a character's status effects, by name.</summary>
public sealed class AbnormalityData : IAbnormalityData<AbnormalityOneData>
{
    static readonly string[] Keys =
    [
        StatKey.Stun,
        StatKey.Flame,
        StatKey.Electric,
        StatKey.Freeze,
        StatKey.Reflect,
        StatKey.Flash,
        StatKey.Hack,
    ];

    public readonly Dictionary<string, AbnormalityOneData> dic = Keys.ToDictionary(
        key => key,
        _ => new AbnormalityOneData()
    );

    public AbnormalityOneData this[string key]
    {
        // Reading an unknown key throws, while setting one adds it.
        get => dic[key];
        set => dic[key] = value;
    }
}
