/*
 * Checks each group of cutscene rows: Check sorts them by uniqueIndex, wants "active" first and
 * "inactive" last, and has HasWhatItNames look up what each row's string1 names.
 */
namespace Vexlane.Tests;

/// <summary>A cutscene shows and hides its player, and its texts, pictures and music exist.</summary>
public sealed class Cutscenes : ContentRule
{
    protected override void Check()
    {
        // GroupBy keeps the sorted order inside a group, so First and Last are its lowest and
        // highest uniqueIndex.
        foreach (
            var scene in Rows<Data_EventAni_BehaviorRow>().OrderBy(row => row.uniqueIndex).GroupBy(row => row.group)
        )
        {
            Require(scene.First().command == "active", scene.First(), "A cutscene starts with \"active\".");
            Require(scene.Last().command == "inactive", scene.Last(), "A cutscene ends with \"inactive\".");
            foreach (var row in scene)
                Require(HasWhatItNames(row), row, $"There is no \"{row.string1}\" to {row.command}.");
        }
    }

    /// <summary>
    /// Commands without a lookup here pass, and so does playBGM with an unset name.
    /// </summary>
    static bool HasWhatItNames(BehaviorRow row) =>
        row.command switch
        {
            "script" => DataAssist.GetDataSystemStringByKey(row.string1) != null,
            "showImage" => Resources.Load<Texture>($"Event_img/{row.string1}") != null,
            "playBGM" => TableText.IsUnset(row.string1) || Resources.Load<AudioClip>($"BGM/{row.string1}") != null,
            _ => true,
        };
}
