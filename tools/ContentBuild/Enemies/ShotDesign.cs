using System.Globalization;

namespace Vexlane.ContentBuild;

/// <summary>What one muzzle fires at once: scripted bullets, unless it names a classic kind.</summary>
[Serializable]
public sealed class ShotDesign
{
    /// <summary>Keys of Data_Bullet_Normal. Any other key may be written as a number.</summary>
    public enum Look
    {
        Orb = 2600,
        Heavy,
        Needle,
        Star,
        Seeker,
        Bouncer,
        Small = 2606,
        ClassicStar = 2613,
        ClassicBouncer = 2615,
        Flake = 4300,
        Spark,
    }

    /// <summary>The fan types of Data_BulletPattern.</summary>
    public enum ClassicKind
    {
        None,
        Straight = 2,
        Piercing = 4,
        Homing = 6,
        Bouncing = 8,

        /// <summary>Spreads out, trembles, and then flies at the hero.</summary>
        Hovering = 10,
        Summon = 12,
    }

    public ClassicKind classic;
    public Look look = Look.Orb;

    /// <summary>Counted from 1.</summary>
    public int muzzle = 1;

    /// <summary>A classic shot of 0 bullets only starts the attack's move.</summary>
    public int count = 1;

    /// <summary>Degrees between the outermost bullets; 360 is an even ring.</summary>
    public float fan;

    /// <summary>Degrees added to the aim.</summary>
    public float offset;

    /// <summary>Degrees within which each bullet strays at random. Scripted bullets take this or a fan.</summary>
    public float scatter;

    /// <summary>Seconds from the first bullet to the last.</summary>
    public float over;

    /// <summary>Units a second; two numbers are those of the first and the last scripted bullet.</summary>
    public Vector2 speed = new(240);
    public float range = 1400;

    /// <summary>Degrees a second by which it curves, or may home.</summary>
    public float turn;

    /// <summary>The distance within which it homes.</summary>
    public int homing;
    public int bounces;

    /// <summary>The scripted bullet is carried along by its muzzle.</summary>
    public bool attached;

    /// <summary>How far a hovering bullet spreads, and for how many seconds.</summary>
    public float hoverDistance = 120;
    public float hoverSeconds = 1;

    /// <summary>The group of the enemy that appears, at the range, in place of each bullet.</summary>
    public int summon;

    /// <summary>Fired from where a bullet ends.</summary>
    public ShotDesign? then;

    /// <summary>Fired by a bare "shoot" in the script.</summary>
    public ShotDesign? emits;

    /// <summary>Lines of a command and its arguments, such as "set 0 front.v".</summary>
    public List<string> script = [];

    public string sound = "shot_enemy";

    /// <summary>
    /// A dense volley is weak until it has spread, or a hero at its source would take all of it at once. A script that
    /// only sets the volley's power keeps this, at a tenth of that power.
    /// </summary>
    public List<string> FullScript
    {
        get
        {
            if (this is not { count: >= 5, over: 0 })
                return script;

            var power = 1f;
            if (
                script is [var line]
                && line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is ["set", var value, "powerMult"]
            )
                power = float.Parse(value, CultureInfo.InvariantCulture);
            else if (script is not [])
                return script;

            return [$"set {Text(power / 10)} powerMult", "wait 0.3", $"set {Text(power)} powerMult"];

            static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The fan with a ring's last gap left open.</summary>
    public float Span => fan % 360 == 0 && count > 0 ? fan * (count - 1) / count : fan;
}
