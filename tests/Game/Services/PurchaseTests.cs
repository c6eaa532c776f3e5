/*
 * Takes store purchases through grant, save, cloud commit and confirmation, and breaks the chain
 * at chosen points. The rule under test is that a purchase is confirmed only once it is saved, and
 * that one left unconfirmed is settled at a later start with exactly one grant. Tests about
 * restarts run one world over a TempFolder and then let RuviAfterRestart open further worlds over
 * the same folder. Tests about hand-over order use HandFedStore instead and call the listener
 * themselves, which gives them control over when a purchase arrives and under which transaction
 * ID.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// The balance that a fresh profile has after SmallShop.Start. Expected balances are built from
    /// it: one granted pack gives 50 + 80 = 130, two give 210.
    /// </summary>
    const int StartingRuvi = 50;

    [Fact]
    public void ASignedOutPurchaseIsSavedReportedAndConfirmedAndACancelledOneIsNot()
    {
        using var data = new TempFolder();
        World.Run(
            static world =>
            {
                var profile = SmallShop.Start(world);
                // The cancelled attempt goes first, while the event log cannot yet hold an
                // af_purchase from the accepted one.
                Assert.False(world.Buy(accept: false));
                Assert.Equal(StartingRuvi, profile.Ruvi);
                Assert.DoesNotContain("af_purchase", FileStorage.ReadText(LocalAnalytics.FileName));

                Assert.True(world.Buy());
                Assert.Equal(0, world.Services.Store.UnconfirmedCount);
                var events = FileStorage.ReadText(LocalAnalytics.FileName);
                // The event carries the balance after the grant, 50 + 80 = 130, and not the 80
                // that were bought.
                Assert.Matches("af_purchase.*\"product_id\":\"ruvi_80\".*\"ruvi\":\"130\"", events);
                Assert.DoesNotContain(Settings.Get("attributionDeveloperKey"), events + string.Concat(world.Lines));
            },
            new(data.Path)
        );
        Assert.Equal(StartingRuvi + SmallShop.PackRuvi, RuviAfterRestart(data));
    }

    [Fact]
    public void PurchasesWhoseCloudSaveFailsAreTakenBackAndGrantedOnceAfterARestart()
    {
        using var data = new TempFolder();
        World.Run(
            static world =>
            {
                var profile = SmallShop.Start(world);
                world.SignIn();
                // From here each cloud commit fails, so a grant already made in memory has to be
                // undone. The snapshot taken next is what the profile must return to.
                world.Services.Games.Failing = LocalGames.Request.Commit;
                var before = profile.Snapshot();

                Assert.False(world.Buy());
                Assert.False(world.Buy(SmallShop.Package));
                // The same pack is bought again while its first purchase is still unconfirmed.
                // Both must be kept apart, which makes three open purchases with the package
                // between them.
                Assert.False(world.Buy());

                Assert.Equal(before, profile.Snapshot());
                Assert.Equal(3, world.Services.Store.UnconfirmedCount);
                Assert.DoesNotContain("af_purchase", FileStorage.ReadText(LocalAnalytics.FileName));
            },
            new(data.Path)
        );

        // The games service is not set up in these starts.
        Assert.Equal(StartingRuvi + 2 * SmallShop.PackRuvi, RuviAfterRestart(data));
        // A second restart shows that the first one really finished the purchases: the balance
        // stays at 50 + 2 * 80 = 210. The package adds no Ruvi, so only the two packs count here.
        Assert.Equal(StartingRuvi + 2 * SmallShop.PackRuvi, RuviAfterRestart(data));
    }

    /// <summary>The disk fills up at each write of a signed-in purchase in turn.</summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(2, true, 1)]
    [InlineData(5, true, 1)]
    public void AFullDiskNeitherLosesNorDoublesAPurchase(int goodWrites, bool reported, int grants)
    {
        using var data = new TempFolder();
        // The world's body is a static lambda and can capture nothing, so the case's values travel
        // as an argument.
        World.Run(
            (goodWrites, reported),
            static (world, test) =>
            {
                var profile = SmallShop.Start(world);
                world.SignIn();
                // Counted only after start and sign-in, so that writes already finished there do
                // not use up the allowance.
                var left = test.goodWrites;
                SafeFile.DraftWritten = _ =>
                {
                    // The count is compared before it is lowered: with goodWrites at 2, two writes
                    // pass and the third throws, as does each one after it.
                    if (left-- <= 0)
                        throw new IOException("No space left");
                };

                Assert.Equal(test.reported, world.Buy());

                // In this world the balance must agree with what the buyer was told. With one good
                // write the purchase is reported as failed and the balance stays at 50, yet the
                // restart below finds it and arrives at 130.
                Assert.Equal(StartingRuvi + (test.reported ? SmallShop.PackRuvi : 0), profile.Ruvi);
                world.ExpectError("No space left");
                // Only when the very first write fails does the purchase itself end as
                // PurchasingUnavailable. Nothing is left to recover then, hence 0 grants after the
                // restart.
                if (test.goodWrites == 0)
                    world.ExpectError("OnPurchaseFailed : ruvi_80, PurchasingUnavailable");
            },
            new(data.Path)
        );
        Assert.Equal(StartingRuvi + grants * SmallShop.PackRuvi, RuviAfterRestart(data));
    }

    /// <summary>The game stops, as if killed, between a signed-in purchase's save and its confirmation.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APurchaseSavedButNotConfirmedIsConfirmedAtTheNextStartWithoutASecondGrant(int frames)
    {
        using var data = new TempFolder();
        World.Run(
            frames,
            static (world, frames) =>
            {
                var profile = SmallShop.Start(world);
                world.SignIn();
                // The purchase is started by hand because world.Buy would wait for its end, and by
                // then the confirmation would have gone out.
                new SceneObject()
                    .AddComponent<RoutineHost>()
                    .StartRoutine(InAppPurchase.singleton.CoPurchaseAndApply(SmallShop.Pack, null, null));
                world.AnswerStore(buy: true);
                // The balance rises before the store is told, so waiting for it stops the world
                // inside that gap, either at once or one frame later.
                world.Host.Until(() => profile.Ruvi > StartingRuvi);
                world.Host.Frames(frames);
                // Makes sure that the gap was hit. If the purchase were confirmed already, the
                // restarts below would prove nothing.
                Assert.Equal(1, world.Services.Store.UnconfirmedCount);
            },
            new(data.Path)
        );
        // The saved profile already holds the pack, so this start must only confirm: 130, where a
        // second grant would give 210. RuviAfterRestart checks the confirmation itself.
        Assert.Equal(StartingRuvi + SmallShop.PackRuvi, RuviAfterRestart(data));
        Assert.Equal(StartingRuvi + SmallShop.PackRuvi, RuviAfterRestart(data));
    }

    [Fact]
    public void APurchaseHandedOverDuringAGrantIsNotConfirmedInItsPlace() =>
        World.Run(static world =>
        {
            var (profile, store, listener) = SignInWithAHandFedStore(world);

            listener.ProcessPurchase(new StoreProduct(SmallShop.Pack, 1, "CAD", "first"));
            // Arrives with no frame run since the first, so that grant is still under way. The
            // package pays no Ruvi and the balance could not betray a mix-up; the list of
            // confirmed transaction IDs does.
            listener.ProcessPurchase(new StoreProduct(SmallShop.Package, 1, "CAD", "second"));
            world.Host.Seconds(1);

            Assert.Equal(["first"], store.Confirmed);
            Assert.Equal(StartingRuvi + SmallShop.PackRuvi, profile.Ruvi);
        });

    /// <summary>A start that stopped before its cloud save: the purchase is already in the profile file.</summary>
    [Fact]
    public void AGrantedPurchaseHandedOverAgainIsNotGrantedTwiceNorConfirmedBeforeTheCloudHasIt() =>
        World.Run(static world =>
        {
            var (profile, store, listener) = SignInWithAHandFedStore(world);
            // Marks the transaction as granted without adding any Ruvi. The balance must therefore
            // still be 50 at the end, and any rise would be a second grant.
            profile.RecordGrantedPurchase("granted");
            Assert.True(profile.Save());

            // With commits failing, the purchase has to stay unconfirmed although the local file
            // already knows it. Handing over the same transaction once commits work again is what
            // gets it confirmed.
            world.Services.Games.Failing = LocalGames.Request.Commit;
            listener.ProcessPurchase(new StoreProduct(SmallShop.Pack, 1, "CAD", "granted"));
            world.Host.Seconds(1);
            Assert.Empty(store.Confirmed);

            world.Services.Games.Failing = LocalGames.Request.None;
            listener.ProcessPurchase(new StoreProduct(SmallShop.Pack, 1, "CAD", "granted"));
            world.Host.Seconds(1);
            Assert.Equal(["granted"], store.Confirmed);
            Assert.Equal(StartingRuvi, profile.Ruvi);
        });

    [Fact]
    public void OnePurchaseRunsAtATimeAndOutlivesTheScreenThatAskedForIt() =>
        World.Run(static world =>
        {
            var profile = SmallShop.Start(world);
            var screen = new SceneObject().AddComponent<RoutineHost>();
            // The store has not answered this first purchase yet, so the second request below must
            // come back with false at once instead of queueing.
            screen.StartRoutine(InAppPurchase.singleton.CoPurchaseAndApply(SmallShop.Pack, null, null));
            Assert.False(
                world.Await<bool>(done => InAppPurchase.singleton.CoPurchaseAndApply(SmallShop.Pack, done, null))
            );

            // Switches off the object on which the routine was started while the store's answer is
            // still due. The purchase must go on without it.
            screen.SceneObject.SetActive(false);
            world.AnswerStore(buy: true);
            world.Host.Frames(5);

            // Succeeds only if the first purchase has ended and made room for another. The total
            // of 210 shows that both were granted.
            Assert.True(world.Buy());
            Assert.Equal(StartingRuvi + 2 * SmallShop.PackRuvi, profile.Ruvi);
        });

    [Fact]
    public void TheAnalyticsFilesStayBounded() =>
        World.Run(static world =>
        {
            // This character takes three bytes in UTF-8, so 500 of them make 1,500 bytes. The
            // limit below is checked against file length, which counts bytes and not characters.
            var values = new Dictionary<string, string> { ["text"] = new('한', 500) };
            for (var i = 0; i < 400; i++)
                Attribution.SendRichEvent($"event{i}", values);

            var files = new FileInfo(FileStorage.FullPath(LocalAnalytics.FileName)).Directory!.GetFiles();
            // After 400 events exactly two files may remain, neither of them empty or above the
            // limit, and the newest event must be in the one that LocalAnalytics.FileName names.
            Assert.Equal(2, files.Length);
            Assert.All(files, file => Assert.InRange(file.Length, 1, LocalAnalytics.LargestFile));
            Assert.Contains("event399", FileStorage.ReadText(LocalAnalytics.FileName));
        });

    /// <summary>
    /// Start and sign-in run with the world's own store, and only then is Store swapped in a copy
    /// of the current services, which leaves the others as they are. The new listener is
    /// initialised by hand because HandFedStore.Initialize does nothing.
    /// </summary>
    static (SaveManager, HandFedStore, StoreInAppPurchaserDelegate) SignInWithAHandFedStore(World world)
    {
        var profile = SmallShop.Start(world);
        world.SignIn();
        var store = new HandFedStore();
        OnlineServices.Current = OnlineServices.Current with { Store = store };
        var listener = new StoreInAppPurchaserDelegate(InAppPurchase.singleton, InAppPurchase.singleton);
        listener.OnInitialized(store);
        return (profile, store, listener);
    }

    /// <summary>
    /// Opens another world over the same folder without signing in, gives it a second to settle
    /// open purchases, and insists that none is left before it returns the balance.
    /// </summary>
    static int RuviAfterRestart(TempFolder data) =>
        World.Get(
            static world =>
            {
                var profile = SmallShop.Start(world);
                world.Host.Seconds(1);
                Assert.Equal(0, world.Services.Store.UnconfirmedCount);
                return profile.Ruvi;
            },
            new(data.Path)
        );

    /// <summary>
    /// A store that never hands over a purchase of its own accord; it only notes what gets
    /// confirmed.
    /// </summary>
    sealed class HandFedStore : IStore, IStoreController
    {
        /// <summary>
        /// Transaction IDs in the order of their confirmation, so a repeated one would show up
        /// twice.
        /// </summary>
        public List<string?> Confirmed { get; } = [];

        public void Initialize(IStoreListener listener, IReadOnlyList<StoreProductLinkData> catalogue) { }

        public StoreProduct? FindProduct(string id) => null;

        public void InitiatePurchase(string productID) { }

        public void ConfirmPendingPurchase(StoreProduct product) => Confirmed.Add(product.TransactionID);
    }
}
