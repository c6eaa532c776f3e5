/*
 * Breaks saving in two ways and reads the line that the game then shows. One test damages the save
 * file on disk between worlds that share a folder, the other makes writes fail inside one running
 * world. Both let two frames pass before they call Shown, which reads the notice from the live UI.
 */
namespace Vexlane.Tests;

/// <summary>What the player is told on screen about the save files.</summary>
public sealed class SaveNoticeTests
{
    [Fact]
    public void AProfileWithOneByteChangedLoadsItsPreviousGenerationAndSaysSo()
    {
        using var data = new TempFolder();
        World.Run(
            static world =>
            {
                world.BootToLobby();
                // Two saves are needed: the second leaves 200 in save0, and the first stays behind
                // it as the generation with 100.
                foreach (var bolts in (int[])[100, 200])
                {
                    SaveManager.singleton.Bolt = bolts;
                    Assert.True(SaveManager.singleton.Save());
                }
            },
            new(data.Path)
        );
        var path = Path.Combine(data.Path, "save0");
        var (newest, random) = (File.ReadAllBytes(path), new Random(3));

        for (var trial = 0; trial < Effort.Of(3, 200); trial++)
        {
            var changed = (byte[])newest.Clone();
            // Flips a single bit, so the byte is sure to differ: a drawn 5 gives the mask 32.
            changed[random.Next(changed.Length)] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(path, changed);

            var (bolts, shown) = World.Get(
                static world =>
                {
                    world.BootToLobby();
                    world.IgnoreErrors();
                    world.Host.Frames(2);
                    return (SaveManager.singleton.Bolt, Shown());
                },
                new(data.Path)
            );

            // A change that still reads as the same record is no damage.
            var isDamaged = File.Exists($"{path}.unreadable-1");
            Assert.Equal(
                isDamaged ? (100, "Your latest save could not be read: the one before it was loaded.") : (200, ""),
                (bolts, shown)
            );
            // A damaged file is kept byte for byte under the other name. An undamaged one equals
            // newest again although changed was written, so the run has stored it afresh.
            Assert.Equal(isDamaged ? changed : newest, File.ReadAllBytes(isDamaged ? $"{path}.unreadable-1" : path));
            // The next trial tells damage by this file's presence, so it has to go. Deleting a
            // missing file does nothing.
            File.Delete($"{path}.unreadable-1");
            File.WriteAllBytes(path, newest);
        }
    }

    [Fact]
    public void ASaveThatFailsIsToldOnceAndSoIsTheFirstThatWorksAgain() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            world.Host.Frames(2);
            SafeFile.DraftWritten = _ => throw new IOException("The disk is full.");

            List<string> said = [];
            foreach (var isWritable in (bool[])[false, false, false, true, true])
            {
                if (isWritable)
                    SafeFile.DraftWritten = null;
                SaveManager.singleton.Bolt++;
                Assert.Equal(isWritable, SaveManager.singleton.Save());
                world.Host.Frames(2);
                said.Add(Shown());
                // Six seconds let the line go away; otherwise rounds two and three would still
                // read the first message instead of nothing.
                world.Host.Seconds(6);
            }

            world.ExpectError("The disk is full.");
            string[] expected =
            [
                "The game cannot save: check the disk. Progress is not kept until it can.",
                "",
                "",
                "The game saves again.",
                "",
            ];
            Assert.Equal(expected, said);
        });

    // The line's text while it shows, and otherwise nothing.
    static string Shown()
    {
        var line = RootUI.singleton.Transform.FindDeepChild("SaveNotice")!.SceneObject.GetComponent<SaveNoticeLine>()!;
        return line.body.ActiveSelf ? line.label.Text : "";
    }
}
