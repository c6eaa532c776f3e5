/*
 * Checks the characters and objects a hero can walk up to: portals, the upgrade npc, merchants,
 * roulettes and the debris that hold a lost hero's items. NPCManager makes each one and keeps it
 * in npcDataList, with debris in debrisList as well, and most checks read these lists after the
 * world has run on. For portals the order matters: savedFloor changes when the portal takes hold,
 * and floor only when the trip is made.
 */
namespace Vexlane.Tests;

public sealed class NpcTests
{
    const int Debris = NPCManager.heroDebrisDataCharID;
    const int PortalToThree = 3103;
    const int Reactor = 310060;

    [Fact]
    public void APortalDoesNotTakeTheHeroAwayBehindThePauseScreen() =>
        World.Run(static world =>
        {
            var hero = world.StartRun(floor: 2);
            NPCManager.Make(PortalToThree, default, hero.Transform.Position, true);
            // savedFloor turns to 3 while floor is still 2, so Escape is pressed after the portal
            // has taken hold and before it carries the hero off.
            world.Host.Until(() => GameStageManager.savedFloor == 3);
            world.Host.Tap(Key.Escape);
            world.Host.Seconds(2);
            Assert.Equal((true, 2), (RootUI.singleton.PauseUI.IsPlay, GameStageManager.floor));

            world.Host.Tap(Key.Escape);
            // The trip was held back, not cancelled: with the pause screen closed it must come
            // within the limit of 1.
            world.Host.Until(() => GameStageManager.floor == 3, 1);
        });

    [Fact]
    public void AnUpgradeNpcWithNothingLeftToOfferStillLetsTheHeroGo() =>
        World.Run(static world =>
        {
            world.StartRun();
            foreach (var ability in TableManager._DATA_ABILITY.m_Data.Values)
            {
                // With a top level of 1 and each ability taken once, nothing is left to upgrade,
                // so the offer opens without a choice and abilityIndex stays at -1.
                ability.m_MaxUpgradeLevel = 1;
                TestHero.Take(ability.m_Type);
            }
            var offer = RootUI.singleton.NpcAbilitySelect;
            var npc = world.Meet(RunActions.UpgradeNpc, offer);
            Assert.Equal(-1, offer.abilityIndex);

            world.Click(offer.recoveryButton);
            world.Host.Frames(3);
            // The recovery button must both let time run again and remove the npc. Otherwise the
            // hero would be held by an offer that cannot be accepted.
            Assert.Equal(1, Time.Scale);
            Assert.DoesNotContain(npc, NPCManager.npcDataList);
        });

    [Fact]
    public void DebrisAreNumberedWithoutGapsCopiedAndGivenBack() =>
        World.Run(static world =>
        {
            Scene.Load("battle");
            var hero = HeroManager.MakeHero(default);
            List<ItemData> held = [ItemDataManager.Make(Reactor, 4)!, ItemDataManager.Make(Reactor, 5)!];
            // Null, two items and an empty list are three separate cases, and the copied seeds
            // must keep null apart from empty.
            var debris = new[] { null, held, [] }
                .Select(items => NPCManager.MakeDebris(Debris, new(300, 0, 0), default, items)!)
                .ToArray();
            var seeds = NPCManager.GetCurrentDebrisCopySeedList();
            Assert.Equal([null, 2, 0], seeds.Select(seed => seed.itemDataList?.Count));

            debris[1].GetComponent<NPCCommander>()!.GiveBackItemsToHeroAndSaveAndDispose(false);
            Assert.Equal<object>(held, hero.loots);
            // Giving back the middle one sets its number to 0, and the third closes up to 2 behind
            // the first, so the numbers in use stay 1 and 2.
            Assert.Equal([1, 0, 2], debris.Select(each => each.debrisID));
            Assert.Equal((2, 2), (DebrisLabel.debrisLabelList.Count, NPCManager.npcDataList.Count));

            // The queue is copied to a list first, so that disposing of its objects cannot disturb
            // the walk through it.
            StageObjectsManager.poolMBQueueToClear.ToList().ForEach(Pool.DisposePooledInstance);
            Assert.Empty(NPCManager.debrisList);
            // The seeds were taken before the items went back to the hero, so all three debris
            // return, the second with its 2 items. The null list comes back as an empty one.
            Assert.Equal([0, 2, 0], seeds.ToDebrisesList().Select(each => each.itemDataList!.Count));
            world.Host.Frames();
            Assert.Equal(3, DebrisLabel.debrisLabelList.Count);
        });

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void APortalBackDownHidesItsMarker(int floor, bool isShown) =>
        World.Run(
            (floor, isShown),
            static (world, given) =>
            {
                // The portal leads to floor 3. Seen from floor 3 it is not a way down and keeps
                // its marker; from floor 4 it loses the marker, but its area stays enabled, so it
                // can still be walked onto.
                GameStageManager.floor = given.floor;
                var portal = NPCManager.Make(PortalToThree, default, default, true)!;
                Assert.Equal(
                    (given.isShown, true),
                    (portal.GetComponentInChildren<Renderer>()!.enabled, portal.npcArea.enabled)
                );
            }
        );

    [Theory]
    [InlineData(RunActions.MerchantNpc, true)]
    [InlineData(RunActions.RouletteNpc, false)]
    public void WithoutARowAMerchantStaysAndARouletteLeaves(int key, bool stays) =>
        World.Run(
            (key, stays),
            static (world, given) =>
            {
                // The chapter and floor are set after the scene is loaded and before the npc is
                // made, to values so high that it finds no row of its own.
                Scene.Load("battle");
                (GameStageManager.ChapterIndex, GameStageManager.floor) = (99, 999);
                var hero = HeroManager.MakeHero(default);
                // The two vectors add up to z 300, where the hero is put later. At the origin the
                // hero must not touch the npc yet.
                var npc = NPCManager.Make(given.key, new(0, 0, 100), new(0, 0, 200), true)!;
                world.Host.Steps(3);
                Assert.Null(NPCManager.singleton.GetHeroCollideNpc());

                hero.tf.Position = new Vector3(0, 0, 300);
                Assert.Same(npc, NPCManager.singleton.GetHeroCollideNpc());
                world.Host.Steps(3);
                Assert.Equal(given.stays, NPCManager.npcDataList.Contains(npc));
            }
        );

    [Fact]
    public void WalkingOntoAPortalTakesTheHeroOnAfterItsChargeInRealTime() =>
        World.Run(static world =>
        {
            var hero = world.StartRun(floor: 2);
            NPCManager.Make(PortalToThree, default, hero.Transform.Position, true);
            world.Host.Until(() => GameStageManager.savedFloor == 3);
            Time.Scale = 0.35f;
            world.Host.Seconds(1.1);
            // At a scale of 0.35, 1.1 real seconds are only about 0.39 of game time. The trip
            // comes between 1.1 and 1.25 real seconds, so slowed time does not stretch the charge.
            Assert.Equal(2, GameStageManager.floor);
            world.Host.Seconds(0.15);
            Assert.Equal(3, GameStageManager.floor);
            // The portal may outlast the change of floor for a moment, so its removal is waited
            // for and not checked at once.
            world.Host.Until(() =>
                !NPCManager.npcDataList.Any(npc => npc.dataCharacter.m_UniqueIndex == PortalToThree)
            );
        });
}
