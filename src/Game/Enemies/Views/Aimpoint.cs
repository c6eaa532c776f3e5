namespace Vexlane.Game.Enemies;

/// <summary>The ring under the enemy at which the hero aims.</summary>
public sealed class Aimpoint : Behaviour
{
    /// <summary>The body that the sprite fits at scale 1: 21 pixels, at 100 to a unit.</summary>
    const float FittedSize = 0.21f;

    static readonly Color tint = new(1, 0.749f, 0, 0.9f);

    Vector2 targetSize;

    public void SetConstValuesAndHide(Transform parentTf, Vector2 size)
    {
        Transform.SetParent(parentTf, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        targetSize = size;
        GetComponent<SpriteRenderer>()!.color = tint;
        Hide();
    }

    public void Play()
    {
        Transform.LocalScale = new Vector3(targetSize / FittedSize, 0);
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        StopAllRoutines();
        SceneObject.SetActive(false);
    }
}
