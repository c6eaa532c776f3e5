/*
 * Gathers effect paths from two sources, the effect templates that have both the component and
 * clips, and the names in four kinds of rows, and tests each path with Ends. A path that a row
 * names is tested even if its template has no clips, so such an effect is reported.
 */
namespace Vexlane.Tests;

/// <summary>An effect that a row names, or that has a clip, leaves the field only through that clip's event.</summary>
public sealed class EffectsEnd : ContentRule
{
    static IEnumerable<string> NamedByRows =>
        [
            .. Rows<Data_BulletRow>().Select(row => row.m_Link_ExplodeEffect),
            .. Rows<Data_BulletPattern_ShotEffectRow>().Select(row => row.m_Resource),
            .. Rows<Data_Character_FigureRow>().Select(row => row.m_ExplosionResource),
            .. Rows<Data_Bullet_BehaviorRow>()
                .Where(row => row.m_Command is "effect" or "effectWithCurAngle")
                .Select(row => row.m_String1),
        ];

    protected override void Check()
    {
        var animated = Resources
            .List("templates", "Prefab/effect", ".yaml")
            .Where(path =>
                Template.Load(path) is { } effect
                && effect.GetComponent<EffectCommonAnimMethod>() != null
                && effect.GetComponent<Animation>() is { clips: not null }
            );
        // Union drops repeats, so an effect that several rows name is reported once.
        foreach (var path in animated.Union(NamedByRows.Where(path => !TableText.IsUnset(path))))
        {
            if (Template.Load(path) is not { } effect || !Ends(effect))
                Fault(path, "It must start a clip that sends DisposeToPool to its EffectCommonAnimMethod.");
        }
    }

    /// <summary>
    /// Only the clip named by play counts. An event in another clip of the same effect does not
    /// make this true.
    /// </summary>
    static bool Ends(SceneObject effect) =>
        effect.GetComponent<EffectCommonAnimMethod>() != null
        && effect.GetComponent<Animation>() is { play: { } first } animation
        && animation.GetClip(first) is { } clip
        && clip.Events.Any(call => call.Method == nameof(EffectCommonAnimMethod.DisposeToPool));
}
