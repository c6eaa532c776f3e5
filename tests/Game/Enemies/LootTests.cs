/*
 * Checks how loot on the ground reaches the hero and what each kind of it turns into: money, cash,
 * stored items, health or a weapon slot. Each test calls Start for a fresh battle scene with a
 * hero at the origin, drops loot and steps the world until it is collected.
 * LootObjectManager.lootObjects then tells whether anything was left lying.
 */
namespace Vexlane.Tests;

public sealed class LootTests
{
    const int Bolt = 4000001;
    const int Ruvi = 4000002;
    const int Reactor = 310060;
    const int Blaster = 117771;
    const int RepairPill = 320001;

    [Fact]
    public void LootFliesThroughWallsToWhicheverHeroIsInPlay() =>
        World.Run(static world =>
        {
            var hero = Start();
            AreaManager.MakeArea(new SceneObject(), AreaType.Wall, 500, 40, new Vector2(0, 300), null);
            var loot = LootObjectManager.Make(null, Bolt, 150, new Vector3(0, 0, 600), spread: false)!;
            Assert.Equal("coin_heap", LootObjectManager.GetIconName(loot));
            world.Host.Steps(40);
            // From z 600 to 200 is 400 units in 40 steps, or 10 a step, so the loot is already
            // past the wall at z 300. The next 20 steps cover the last 200 to the hero.
            Assert.Equal(200, loot.tf.Position.Z, 0.1);
            world.Host.Steps(20);
            Assert.Equal((150, 0), (hero.money, LootObjectManager.lootObjects.Count));

            HeroManager.DestroyFirstHero();
            world.Host.Frames();
            var second = HeroManager.MakeHero(new Vector2(400, 0));
            // The collected object is handed out again for the new drop, so nothing of its first
            // flight, such as the hero it flew to, may remain in it.
            Assert.Same(loot, LootObjectManager.Make(null, Bolt, 7, default, spread: true));
            world.Host.Seconds(2);
            Assert.Equal(7, second.money);
        });

    [Theory]
    [InlineData(GameStageManager.GameMode.Story, 9, 2)]
    [InlineData(GameStageManager.GameMode.Arcade, 0, 1)]
    public void TheArcadeKeepsNoBoltsAndNoParts(GameStageManager.GameMode mode, int bolts, int items) =>
        World.Run(
            ((int)mode, bolts, items),
            static (world, given) =>
            {
                var hero = Start();
                GameStageManager.gameMode = (GameStageManager.GameMode)given.Item1;
                foreach (var item in (int[])[Bolt, Ruvi, Reactor, Blaster])
                    LootObjectManager.Make(null, item, 9, default, spread: false);
                world.Host.Steps(2);
                Assert.Equal((given.bolts, 9, given.items), (hero.money, hero.cash, hero.loots.Count));
                // In both modes the one material stack holds all 9, so the item that the arcade
                // leaves out is the other one, the Blaster.
                Assert.Equal(9, hero.loots.OfType<MaterialItemData>().Single().stackCount);
            }
        );

    [Fact]
    public void APillHealsAShareOfTheMostAndInstantWeaponsFillTheFreeSlots() =>
        World.Run(static world =>
        {
            var hero = Start();
            (hero.maxHp, hero.hp) = (333, 1);
            LootObjectManager.Make(null, RepairPill, 1, default, spread: false);
            world.Host.Steps(2);
            Assert.Equal(50, hero.hp);

            var weapons = Enumerable.Range(0, 3).Select(_ => ItemDataManager.MakeInstantWeapon(Blaster)!).ToArray();
            foreach (var weapon in weapons)
                LootObjectManager.Make(null, weapon, default, spread: false);
            world.Host.Steps(2);
            // Slot 0 is left out of the comparison, and the first two weapons fill the two after
            // it. The third finds no slot, yet it too must be gone from the ground.
            Assert.Equal(weapons[..2], hero.itemAry_weapon_BackUp[1..]);
            Assert.Empty(LootObjectManager.lootObjects);
        });

    static HeroData Start()
    {
        Scene.Load("battle");
        return HeroManager.MakeHero(default);
    }
}
