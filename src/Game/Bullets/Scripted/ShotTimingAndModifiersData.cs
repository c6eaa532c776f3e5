namespace Vexlane.Game.Bullets;

/// <summary>A volley: a bullet for each list of modifiers, so many seconds after the last volley.</summary>
public sealed class ShotTimingAndModifiersData
{
    public float shotTime;
    public List<List<IModifier<Bullet.IModifiable>>> bulletModifierLists = [];
}
