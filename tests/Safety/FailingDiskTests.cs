/*
 * Checks that a full or read-only disk costs the player neither the old save nor a paid purchase.
 * The theory starts a separate process with a temporary folder and a fault, then reads its exit
 * code and errors. Play holds the scenario: it mounts a disk on the folder, leaves a purchase
 * pending, plays on while the disk fails, repairs it and restarts. The worlds share nothing but
 * that folder, so the order of the steps in Play matters.
 */
using System.Diagnostics;
using Vexlane.Desktop;
using Vexlane.Playtest;

namespace Vexlane.Tests;

/// <summary>The data folder is a small disk of the test's own, which really fills up or turns read-only.</summary>
public sealed class FailingDiskTests
{
    const string Full = "No space left on device";
    const string ReadOnly = "Read-only file system";
    const int Savings = 1000;

    static readonly string[] files = ["save0", "csr", "option", "cloud/save0.snapshot"];

    static SaveManager Profile => SaveManager.singleton;

    static CashShopItemInfo RuviPack =>
        CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Ruvi).Cast<CashShopItemInfo>().First();

    [OwnMountsTheory]
    [InlineData(Full)]
    [InlineData(ReadOnly)]
    public void TheOldSaveStaysWholeTheGameGoesOnAndNoUnsavedPurchaseIsConfirmed(string fault)
    {
        using var data = new TempFolder();

        var (exitCode, errors) = OwnMountsTheoryAttribute.Run(
            "dotnet",
            typeof(World).Assembly.Location,
            nameof(FailingDiskTests),
            data.Path,
            fault
        );

        Assert.True(exitCode == 0, errors);
        // Success alone is not enough: the errors must also show that writing save0 really met the
        // fault, otherwise the run would have proved nothing.
        Assert.Contains($"save0: {fault}", errors);
    }

    /// <summary>
    /// Each World.Run acts as one launch of the game on the same disk. The disk is repaired before
    /// the restarts, since the pending purchase can be granted only when saving works again.
    /// </summary>
    internal static void Play(string folder, string fault)
    {
        Execute("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder);
        World.Run(LeaveAPurchasePending, new(folder));
        World.Run(fault, PlayWhileTheDiskFails, new(folder));

        // The read-only layer lies on top of the disk, so unmounting once uncovers the writable
        // one below. A full disk only needs its filler removed.
        if (fault == ReadOnly)
            Execute("umount", folder);
        else
            File.Delete(Path.Combine(folder, "filler"));
        // Both launches expect one pack in all: the first grants the pending purchase, and the
        // second must not grant it again.
        for (var restart = 0; restart < 2; restart++)
            World.Run(1, Restart, new(folder));

        if (fault != ReadOnly)
            return;
        World.Run(TurnReadOnlyBeforeTheConfirmation, new(folder));
        Execute("umount", folder);
        // Two packs now: the one granted earlier and the one whose confirmation could not be
        // stored.
        World.Run(2, Restart, new(folder));
    }

    /// <summary>
    /// Expects the savings plus the given number of packs. With a pack of 80, one pack makes 1080
    /// and two make 1160. Nothing may be left unconfirmed in the store.
    /// </summary>
    static void Restart(World world, int packs)
    {
        world.BootToLobby();
        world.Host.Seconds(2);
        Assert.Equal(Savings + packs * RuviPack.GetItemsInBox().Single().GetStackCount(), Profile.Ruvi);
        Assert.Equal(0, world.Services.Store.UnconfirmedCount);
    }

    // After the grant's save, so that neither its cloud save nor its confirmation reach the disk.
    static void TurnReadOnlyBeforeTheConfirmation(World world)
    {
        world.BootToLobby();
        world.Host.Seconds(2);
        Assert.True(SocialService.IsSignedIn);
        // The snapshot draft comes after the profile has been saved, so breaking the disk here
        // hits exactly the gap between grant and confirmation. The hook removes itself first, so
        // that it fires once.
        SafeFile.DraftWritten = path =>
        {
            if (path.EndsWith(".snapshot", StringComparison.Ordinal))
            {
                SafeFile.DraftWritten = null;
                Break(ReadOnly);
            }
        };

        // Its grant cannot be taken out of the file again, so it stands.
        Assert.True(Buy(world, RuviPack, () => world.AnswerStore(buy: true)));
        Assert.Equal(1, world.Services.Store.UnconfirmedCount);
        world.ExpectError(ReadOnly);
    }

    static void LeaveAPurchasePending(World world)
    {
        world.BootToLobby();
        Profile.Ruvi = Savings;
        Assert.True(world.SignIn());
        // A good cloud save comes first, so that a snapshot exists before commits begin to fail.
        // The purchase after it is then paid but not granted, and stays pending.
        Assert.True(world.Await<bool>(SocialService.singleton.CoSaveToCloudCurrentData));
        world.Services.Games.Failing = LocalGames.Request.Commit;
        Assert.False(Buy(world, RuviPack, () => world.AnswerStore(buy: true)));
    }

    static void PlayWhileTheDiskFails(World world, string fault)
    {
        using var log = new LogFile(Platform.DataFolder);
        // The contents of the four files are kept here and compared after the run, which shows
        // that no failed write damaged them.
        var before = files.Select(FileStorage.ReadText).ToList();

        // In the first frame, so before the store hands the pending purchase over.
        world.Host.Draw = () =>
        {
            world.Host.Draw = null;
            Break(fault);
        };
        world.BootToLobby();
        world.Host.Seconds(2);
        Assert.True(SocialService.IsSignedIn);
        // A store purchase, a box, a cloud save and a cloud load are tried in turn. Each must
        // report failure and leave the game running.
        Assert.False(Buy(world, RuviPack, () => world.AnswerStore(buy: true)));
        Assert.False(Buy(world, CashShopItemInfo.MakeFromDataCashShopBoxIndex(BoxType.Special)));
        Assert.False(world.Await<bool>(SocialService.singleton.CoSaveToCloudCurrentData));
        Assert.False(world.Await<bool>(SocialService.singleton.CoLoadFromCloudAndApply));
        // Savings are whole and no part was gained. The single unconfirmed purchase is the one
        // left by the previous launch.
        Assert.Equal(
            (Savings, 0, 1),
            (Profile.Ruvi, Profile.GetEquipItemsInStorage().Count, world.Services.Store.UnconfirmedCount)
        );

        // Killed outright, so that the death does not wait on how hard the first room hits.
        world.StartRun();
        world.KillHero();
        Assert.Equal(RunOutcome.Died, new Bot(world.Host).FinishRun().Outcome);
        // Writes more log text than the space already reserved can take, so logging also meets the
        // failing disk and must not stop the game.
        for (var line = 0; line < 1000; line++)
            Log.Info("More than the last page of the log has room for.");

        Assert.Equal(before, files.Select(FileStorage.ReadText));
        // Drafts of failed saves must be cleared away and not pile up beside the real files.
        Assert.Empty(Directory.GetFiles(Platform.DataFolder, "*.tmp", SearchOption.AllDirectories));
        world.ExpectError(fault);
        world.ExpectError("PurchasingUnavailable");
    }

    /// <summary>
    /// Runs the purchase to its answer. The optional action is carried out while it waits, which is
    /// how the store's dialog gets answered.
    /// </summary>
    static bool Buy(World world, CashShopItemInfo entry, Action? meanwhile = null) =>
        world.Await<bool>(answer => entry.CoPayAndApplyGoods(answer, null), meanwhile);

    static void Break(string fault)
    {
        if (fault == ReadOnly)
        {
            // Laid over the folder, because a disk with an open log cannot be remounted.
            Execute("mount", "--bind", "-o", "ro", Platform.DataFolder, Platform.DataFolder);
            return;
        }

        using var filler = new FileStream(
            FileStorage.FullPath("filler"),
            new FileStreamOptions
            {
                Mode = FileMode.Create,
                Access = FileAccess.Write,
                BufferSize = 0,
            }
        );
        // Writes 2 MiB, twice the size of the disk, so it must fail and use up the free space on
        // the way. With no buffer the error comes from this call and not later, when the stream
        // closes.
        Assert.Throws<IOException>(() => filler.Write(new byte[2 << 20]));
    }

    static void Execute(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        // A failed mount or unmount has to end the scenario here, or the later steps would run
        // against the wrong disk.
        Assert.Equal(0, process.ExitCode);
    }
}
