namespace Vexlane.Game.Bullets;

/// <summary>
/// Moves a floating number aside from those that landed on the same character just before it, so that the numbers of
/// a burst stand apart instead of in one pile.
/// </summary>
public sealed class DamageNumberSpread : Component
{
    /// <summary>Numbers staged over one character within so many seconds of game time of the one before are a burst.</summary>
    public float burstSeconds = 0.3f;

    /// <summary>In the template's units, where the first, the second and the later numbers of a burst stand.</summary>
    public List<Vector2> places = [];

    /// <summary>Added once for each time that a long burst has used up the places.</summary>
    public Vector2 nextRound;

    /// <param name="order">Counted from 0, the first of its burst.</param>
    public void Place(int order)
    {
        var (round, place) = places.Count > 0 ? Math.DivRem(order, places.Count) : (0, 0);
        var at = places.Count > 0 ? places[place] : Vector2.Zero;
        Transform.LocalPosition = new Vector3(at + round * nextRound, 0);
    }
}
