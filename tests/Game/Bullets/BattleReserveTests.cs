/*
 * Checks that the pools of battle objects are filled before a run needs them. Both tests boot to
 * the lobby inside World.Run and then watch scene object counts or queue lengths. The first runs
 * the fills itself and fights afterwards, while the second lets the preloader run them and then
 * starts a run. A count that has grown at the end means that a copy had to be made too late.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class BattleReserveTests
{
    [Fact]
    public void AFightInTheFirstRoomTakesItsNumbersMarksAndBreaksFromTheFilledPools() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            foreach (var fill in BattleReserve.Fills())
                fill();
            string[] kinds = ["Parts_DamageNumber", "hit_mark", "Prefab/effect/break_hero"];
            int[] Copies() => [.. kinds.Select(kind => Scene.AllObjects().Count(each => each.Name == kind))];
            var filled = Copies();
            Assert.All(filled, count => Assert.True(count > 0));

            var room = world.StartRun().heroData.room!.nextRoomList[0];
            world.EnterNextRoom();
            // Two wounded enemies prove that hits landed. Without them the counts could stay equal
            // merely because nothing was shown.
            world.Host.Until(() => room.enemyDataList.Count(enemy => enemy.hp < enemy.maxHp) >= 2);
            world.Host.Seconds(3);
            Assert.Equal(filled, Copies());
        });

    // A filled pool of hit marks leaves the game's numbers other than an empty one, so the fills must not wait for
    // the loads, whose pace is the machine's.
    [Fact]
    public void ThePoolsAreFilledInTheFrameOfTheRehearsalAndNotOnceARunStarts() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            float After(Action make)
            {
                // Reseeding before each call makes the returned number depend only on how make
                // used the generator.
                Rng.Seed(3);
                make();
                return Rng.Value;
            }
            void Mark() => EffectManager.MakeHitEffect(Vector3.Zero, Quaternion.Identity, Color.White, 1);
            var onDemand = After(Mark);
            Rng.Aside(() => EffectManager.ReserveHitMarks(1));
            Assert.NotEqual(onDemand, After(Mark));

            var preloader = GameSetup.CreatePreloader();
            var marks = EffectManager.singleton.effectTemplate[0];
            int Frames()
            {
                for (var frames = 1; ; frames++)
                {
                    preloader.LoadNext();
                    // A missing queue gives null, which compares as false, so the loop goes on
                    // until the pool exists and holds 24.
                    if (Pool.GetQueue(marks)?.Count >= 24)
                        return frames;
                }
            }
            Assert.Equal(Preloader.RehearsalFrame, Frames());

            world.StartRun();
            var copies = Scene.AllObjects().Count;
            foreach (var fill in BattleReserve.Fills())
                fill();
            Assert.Equal(copies, Scene.AllObjects().Count);
        });
}
