namespace Vexlane.Game.Bullets;

/// <summary>One volley of a shot: a bullet for each list of modifiers.</summary>
public sealed class ShotTimingAndModifiersData(
    float shotTime,
    List<List<IModifier<Bullet.IModifiable>>> bulletModifierLists
)
{
    /// <summary>Seconds after the previous volley.</summary>
    public float shotTime = shotTime;
    public List<List<IModifier<Bullet.IModifiable>>> bulletModifierLists = bulletModifierLists;
}
