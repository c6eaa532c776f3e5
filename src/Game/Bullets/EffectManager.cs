namespace Vexlane.Game.Bullets;

/// <summary>Makes the pooled effects of a battle.</summary>
public static class EffectManager
{
    /// <summary>A zero scale keeps the template's.</summary>
    public static SceneObject MakeYExpandDispoableEffect(string path, Vector3 position, Vector3 scale) =>
        throw new NotImplementedException();
}
