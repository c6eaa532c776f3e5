/*
 * Defines how a clip goes on once a play of it has ended; the states made by the player read these
 * settings at each such end.
 */
namespace Vexlane.Game.Combat;

public sealed partial class AnimPlayer
{
    public enum AnimEndType
    {
        Once,
        RepeatForever,
        /// <summary>
        /// With a count of 3 the clip is started once and repeated twice; 0 and 1 both play it
        /// once.
        /// </summary>
        RepeatUntilCount,
        /// <summary>
        /// The condition is asked whenever a play ends, and true stops the clip. A null condition
        /// lets it repeat without end.
        /// </summary>
        RepeatUntilCondition,
    }

    /// <summary>Says when one clip ends.</summary>
    public sealed class AnimProperty(
        string name,
        AnimEndType endType,
        Func<bool>? repeatEndCondition = null,
        int repeatEndCount = 0
    )
    {
        public string name = name;
        public AnimEndType endType = endType;
        public Func<bool>? repeatEndCondition = repeatEndCondition;

        /// <summary>Plays in all, each time that the clip is started.</summary>
        public int repeatEndCount = repeatEndCount;

        public void init(string name, AnimEndType endType, Func<bool>? repeatEndCondition, int repeatEndCount) =>
            (this.name, this.endType, this.repeatEndCondition, this.repeatEndCount) = (
                name,
                endType,
                repeatEndCondition,
                repeatEndCount
            );
    }
}
