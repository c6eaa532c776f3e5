namespace Vexlane.Game.Hero;

/// <summary>Shows why the character above it is slow or cannot move.</summary>
public sealed class StatusMarks : Behaviour
{
    public SceneObject frost = null!;
    public SceneObject stars = null!;

    BattleCharData character = null!;

    protected override void OnCreate() => character = GetComponentInParent<BattleCharData>()!;

    protected override void OnFrame()
    {
        var states = character.battleCharAbnormal.data;
        frost.SetActive(states.freeze);
        stars.SetActive(states.stun);
    }
}
