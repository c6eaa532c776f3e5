/*
 * Looks through the effect templates that have both the effect component and clips, and reports
 * those in which no clip holds an event.
 */
namespace Vexlane.Tests;

/// <summary>An effect with a clip leaves the field only through that clip's event.</summary>
public sealed class EffectsEnd : ContentRule
{
    protected override void Check()
    {
        foreach (var path in Resources.List("templates", "Prefab/effect", ".yaml"))
        {
            var effect = Template.Load(path)!;
            if (
                effect.GetComponent<EffectCommonAnimMethod>() == null
                || effect.GetComponent<Animation>() is not { clips: { } own }
            )
                continue;

            // All is true of an empty set, so an effect whose set holds no clips is reported too.
            if (own.Clips.All(clip => clip.Events.Count == 0))
                Fault(path, "No clip has the event DisposeToPool, so the effect never ends.");
        }
    }
}
