using System.Text.RegularExpressions;

namespace Vexlane.Playtest;

/// <summary>
/// Sits on the hero and notes which attack each hit came from, and what it cost, so that a report can say what made
/// its worst blow.
/// </summary>
sealed partial class BlowWitness : Component
{
    const int EnemyKeys = 7000000;
    const int GroupKeys = 1000;

    static readonly Dictionary<int, (string? Enemy, string[] Attacks)> designs = [];

    readonly Dictionary<string, (int Hits, int Damage)> hits = [];

    int seenHp;

    /// <summary>The hits since <see cref="Clear"/>, the costliest first, as "sentry burst 3×102" (hits × their mean damage).</summary>
    public string Describe() =>
        string.Join(
            " + ",
            hits.OrderByDescending(hit => hit.Value.Damage)
                .Select(hit => $"{hit.Key} {hit.Value.Hits}×{hit.Value.Damage / Math.Max(1, hit.Value.Hits)}")
        );

    public void Clear(int hp)
    {
        hits.Clear();
        seenHp = hp;
    }

    /// <summary>The name of an enemy's attack, from its skill's key: a group's keys count its attacks in order.</summary>
    static string AttackOf(BulletExtraData shot)
    {
        if (shot.shooter == null)
            return "?";
        if (shot.dataSkill is not { } skill || skill.m_UniqueIndex < EnemyKeys)
            return shot.shooter.Name;

        var (enemy, attacks) = DesignOf(skill.m_UniqueIndex / GroupKeys % GroupKeys);
        var index = skill.m_UniqueIndex % GroupKeys;
        return $"{enemy ?? shot.shooter.Name} {(index < attacks.Length ? attacks[index] : $"attack {index + 1}")}";
    }

    // Called, after the hero's own commander has taken the damage, by the message that every hit sends.
    void HitByBullet(BulletHitData hit)
    {
        var hero = HeroManager.GetFirstHero();
        if (hero == null)
            return;

        var damage = Math.Max(0, seenHp - hero.heroData.hp);
        seenHp = hero.heroData.hp;
        var attack = AttackOf(hit.shootData);
        var (count, total) = hits.GetValueOrDefault(attack);
        hits[attack] = (count + 1, total + damage);
    }

    /// <summary>The enemy's name and its attacks' names, in order, from its design's file.</summary>
    static (string? Enemy, string[] Attacks) DesignOf(int group)
    {
        if (designs.TryGetValue(group, out var design))
            return design;

        var folder = Path.Combine(GameSetup.ContentFolder, "enemies");
        var file = Directory.Exists(folder) ? Directory.GetFiles(folder, $"{group:000}-*.yaml").FirstOrDefault() : null;
        if (file == null)
            return (null, []);

        var enemy = Path.GetFileNameWithoutExtension(file)[4..];
        return designs[group] = (
            enemy,
            [.. AttackName().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value)]
        );
    }

    [GeneratedRegex(@"^  - (?:\{ )?name: ([\w-]+)", RegexOptions.Multiline)]
    private static partial Regex AttackName();
}
