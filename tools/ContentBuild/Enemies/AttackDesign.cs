namespace Vexlane.ContentBuild;

/// <summary>One attack of an enemy: a clip, what its Shoot events fire, and a movement.</summary>
[Serializable]
public sealed class AttackDesign
{
    public string name = "";
    public string clip = "attack01";

    /// <summary>Seconds until the next attack.</summary>
    public float rest;

    /// <summary>One entry for each Shoot event of the clip: a shot, or a list of up to five fired together.</summary>
    public List<List<ShotDesign>> shots = [];

    public Move? move;

    /// <summary>Seconds that it lasts. By default it ends with its clip.</summary>
    public float seconds;

    public bool endsWithMove;

    /// <summary>What every bullet of the attack does to the hero besides its damage.</summary>
    public Status inflicts;
    public float inflictChance = 1;

    /// <summary>Groups of Data_Skill_Function. Any other group may be written as a number.</summary>
    public enum Status
    {
        None,

        /// <summary>The hero runs and fires at half speed. Shown by the look Flake.</summary>
        Freeze = 4300,

        /// <summary>The hero cannot act. Shown by the look Spark.</summary>
        Stun,
    }

    /// <summary>A move pattern.</summary>
    [Serializable]
    public sealed class Move
    {
        public MoveKind kind;

        /// <summary>It starts at each classic shot, not with the clip, so that a wind-up can come first.</summary>
        public bool onShot;
        public float speed;

        /// <summary>Of a turn or a retreat.</summary>
        public float seconds;

        /// <summary>Where an approach stops.</summary>
        public float distance;

        /// <summary>Of a turn, in degrees from x towards z.</summary>
        public float angle;
    }
}
