namespace Vexlane.ContentBuild;

/// <summary>One file of content/enemies. <see cref="EnemyCurves"/> multiplies its numbers, by level.</summary>
[Serializable]
public sealed class EnemyDesign
{
    public const int FirstKey = 7_000_000;
    public const int KeysPerGroup = 1000;
    public const int GroupLimit = 1000;
    public const int FirstBossGroup = 101;

    /// <summary>From 1; bosses from 101.</summary>
    public int group;

    /// <summary>The template of its figure.</summary>
    public string figure = "";
    public float scale = 1;

    /// <summary>Width and depth of what bullets hit.</summary>
    public Vector2 hitArea;

    /// <summary>Width and depth of what blocks movement.</summary>
    public Vector2 solidArea;

    /// <summary>It always looks at the player, and never turns or tilts.</summary>
    public bool fixedFacing;

    /// <summary>Hits do not push it.</summary>
    public bool heavy;
    public string explosion = "Prefab/effect/explosion";
    public float explosionSize = 1;
    public string hitSound = "hit";
    public string deathSound = "explosion";

    public float health;
    public float shield;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>Of one bullet.</summary>
    public Interval damage;

    public EnemySetData.AIType ai;

    /// <summary>A custom AI routine, such as Warper.</summary>
    public string routine = "";
    public int chaseRange = 3000;
    public int attackRange = 3000;

    /// <summary>The group of the enemies that it leaves behind when it dies.</summary>
    public int splitsInto;
    public int splitCount;

    public int exp;
    public int accountExp;

    /// <summary>Bolts in each pile that it drops.</summary>
    public int bolts;
    public int piles = 1;

    /// <summary>It may drop its chapter's parts and materials, as <see cref="PartCurves"/> says.</summary>
    public bool dropsGear = true;

    /// <summary>Further reward groups, each rolled once.</summary>
    public List<int> drops = [];

    public List<AttackDesign> attacks = [];

    /// <summary>Without any, it makes its attacks in the order written.</summary>
    public List<Phase> phases = [];

    /// <summary>The key of the monster, and the first key of its rows in every table.</summary>
    public static int KeyOf(int group) => group == 0 ? 0 : FirstKey + group * KeysPerGroup;

    /// <summary>The round of attacks that it repeats while it has at least a percentage of its health.</summary>
    [Serializable]
    public sealed class Phase
    {
        public int from;
        public List<string> attacks = [];

        /// <summary>Divides the rests.</summary>
        public float haste = 1;
    }
}
