/*
 * Collects the settings from which DodgeBarrior builds and runs a ring: its size, lifetime,
 * prefab, sounds and ending. The two presets live in one shared table, and callers that want a
 * variation clone a preset and chain the setters. DodgeBarrior keeps the maker it was given and
 * reads it again while the ring runs, so a change made during play can still take effect.
 */
namespace Vexlane.Game.Bullets;

public sealed partial class DodgeBarrior
{
    /// <summary>Describes a kind of barrier. An empty sound path means no sound.</summary>
    public sealed class Maker
    {
        /// <summary>
        /// The DodgeMode entry names no ending and so gets NotRemove, the first value of the enum.
        /// A type without an entry here makes GetByBarriorType throw.
        /// </summary>
        static readonly Dictionary<BarriorType, Maker> shared = new()
        {
            [BarriorType.DodgeMode] = new()
            {
                width = 390,
                height = 551.46f,
                lifetime = 0.1f,
                goPath = "Prefab/effect/prefabs_dodgemode/dotge_barria_00",
            },
            [BarriorType.Fever] = new()
            {
                width = 275.73f,
                height = 195,
                lifetime = 1,
                goPath = "Prefab/effect/prefabs_switch/fever_barria_00",
                afterLifeTimeEnd = AfterLifeTimeEndType.Remove,
            },
        };

        /// <summary>
        /// Width and height size the area that catches bullets, not the prefab's picture.
        /// </summary>
        public float width { get; set; }
        public float height { get; set; }

        /// <summary>Scaled seconds.</summary>
        public float lifetime { get; set; }
        /// <summary>
        /// MakeAndPlay loads this prefab and also uses the path in the pool's tag, so a maker built
        /// from nothing must set it.
        /// </summary>
        public string goPath { get; set; } = "";
        public AfterLifeTimeEndType afterLifeTimeEnd { get; set; }
        public string startSoundPath { get; set; } = "";
        public string repeatSoundPath { get; set; } = "";
        public string breakSoundPath { get; set; } = "";

        /// <summary>Shared: clone it before changing it.</summary>
        public static Maker GetByBarriorType(BarriorType type) => shared[type];

        /// <summary>
        /// A shallow copy is enough, because the settings are numbers, enum values and immutable
        /// strings.
        /// </summary>
        public Maker Clone() => (Maker)MemberwiseClone();

        /// <summary>
        /// Like the other setters, this changes the maker itself and returns the same instance for
        /// chaining, so calling it on a preset would change that preset for every later user.
        /// </summary>
        public Maker SetWidth(float value)
        {
            width = value;
            return this;
        }

        public Maker SetHeight(float value)
        {
            height = value;
            return this;
        }

        public Maker SetLifetime(float value)
        {
            lifetime = value;
            return this;
        }

        public Maker SetGoPath(string value)
        {
            goPath = value;
            return this;
        }

        public Maker SetAfterLifeTimeEnd(AfterLifeTimeEndType value)
        {
            afterLifeTimeEnd = value;
            return this;
        }

        public Maker SetStartSoundPath(string value)
        {
            startSoundPath = value;
            return this;
        }

        public Maker SetRepeatSoundPath(string value)
        {
            repeatSoundPath = value;
            return this;
        }

        public Maker SetBreakSoundPath(string value)
        {
            breakSoundPath = value;
            return this;
        }
    }
}
