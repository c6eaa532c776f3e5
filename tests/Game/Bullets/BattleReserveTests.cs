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
            world.Host.Until(() => room.enemyDataList.Count(enemy => enemy.hp < enemy.maxHp) >= 2);
            world.Host.Seconds(3);
            Assert.Equal(filled, Copies());
        });
}
