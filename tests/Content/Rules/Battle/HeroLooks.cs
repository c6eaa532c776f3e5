/*
 * Loads the hero's model and the guns, and compares them with names kept here: bones by path,
 * battle clips by name, and looks by the names of limbs. Missing bones and clips are reported
 * against the model, a missing look against the part's row. Both templates and the model's
 * Animation must exist for the rest to run.
 */
namespace Vexlane.Tests;

/// <summary>The hero's model has the bones and clips that code names, and a look for every part that shows on it.</summary>
public sealed class HeroLooks : ContentRule
{
    const string Model = "Prefab/character/ch01@default";
    const string Guns = "Prefab/character/gun@default";
    const string Pelvis = "Bip01/Bip01 Pelvis";

    static readonly string[] bones =
    [
        "Bip01/Bip01 Footsteps",
        $"{Pelvis}/Bip01 L Thigh",
        $"{Pelvis}/Bip01 R Thigh",
        $"{Pelvis}/Bip01 Spine/Bip01 Neck/Bip01 R Clavicle/Bip01 R UpperArm/Bip01 R Forearm/gun_link",
    ];

    static readonly string[] battleClips = ["combat_idle", "default", "run", "attack01", "jump", "die"];

    static readonly Dictionary<int, string> lookByPartKind = new()
    {
        [1] = "gun",
        [2] = "head",
        [3] = "body",
        [4] = "bag",
    };

    protected override void Check()
    {
        var model = Template.Load(Model)!;
        var animation = model.GetComponent<Animation>()!;
        foreach (var bone in bones.Where(bone => model.Transform.Find(bone) == null))
            Fault(Model, $"There is no bone {bone}.");
        // The negated pattern catches both a clip that is missing and one that wraps in another
        // way.
        foreach (var clip in battleClips.Where(clip => animation.GetClip(clip) is not { Wrap: WrapMode.Once }))
            Fault(Model, $"Expected a clip {clip} that does not loop.");
        // The list pattern matches exactly one event, so a second event fails, and so does a
        // missing clip.
        if (animation.GetClip("attack01")?.Events is not [{ At: 0, Method: "Shoot" }])
            Fault(Model, "The only event of attack01 must be Shoot, at its very start.");

        var looks = new[] { model, Template.Load(Guns)! }
            .SelectMany(template => template.GetComponentsInChildren<Limb>(includeInactive: true))
            .Select(limb => limb.Name)
            .ToHashSet();
        foreach (var part in Rows<Data_Item_PartRow>().Where(part => part.m_Link_Resource != 0))
        {
            // The number is padded to two digits, so a part of kind 2 with resource 7 needs a limb
            // named head07. Kinds without a tag are not checked.
            if (lookByPartKind.TryGetValue(part.m_PartKind, out var tag))
                Require(looks.Contains($"{tag}{part.m_Link_Resource:00}"), part, $"The hero has no such {tag}.");
        }
    }
}
