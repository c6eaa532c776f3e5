namespace Vexlane.Game.Combat;

/// <summary>Marks a collision area for the room editor, and hides the mark in play.</summary>
public sealed class CollisionAreaDummyCommander : Behaviour
{
    protected override void OnCreate()
    {
        if (GetComponent<SpriteRenderer>() is { } mark)
            mark.enabled = false;
    }
}
