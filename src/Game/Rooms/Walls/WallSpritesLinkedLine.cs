/*
 * Joins each vertex to the next with a straight run, so five vertices give four runs. Builder
 * gathers the vertices in order, and Build hands them to the private constructor, which creates
 * the runs at once.
 */
namespace Vexlane.Game.Rooms;

/// <summary>The wall from one door to the next, as a chain of straight lines.</summary>
public sealed class WallSpritesLinkedLine
{
    public readonly List<Vector2> posList;
    public readonly WallSpritesInOneRoom wallSpritesInOneRoom;
    public readonly List<WallSpritesStraightLine> straightLineList = [];

    WallSpritesLinkedLine(List<Vector2> posList, WallSpritesInOneRoom wallSpritesInOneRoom)
    {
        (this.posList, this.wallSpritesInOneRoom) = (posList, wallSpritesInOneRoom);
        // Each run receives the one before it, null for the first, and changes that run's blocks
        // to form their corner, so the order matters.
        for (var i = 1; i < posList.Count; i++)
            straightLineList.Add(new(this, posList[i - 1], posList[i], straightLineList.LastOrDefault()));
    }

    /// <summary>Collects a line's vertices.</summary>
    public sealed class Builder(WallSpritesInOneRoom wallSpritesInOneRoom)
    {
        readonly List<Vector2> posList = [];

        public Builder Add(Vector2 pos) => AddRange([pos]);

        public Builder AddRange(IEnumerable<Vector2> aPosList)
        {
            posList.AddRange(aPosList);
            return this;
        }

        /// <summary>
        /// The line keeps the builder's own list, so a later Add would change posList but not the
        /// runs.
        /// </summary>
        public WallSpritesLinkedLine Build() => new(posList, wallSpritesInOneRoom);
    }
}
