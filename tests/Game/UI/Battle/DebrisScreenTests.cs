/*
 * Checks what a fallen hero leaves behind: the on-screen list of distances to debris, and the game
 * over page with its lost items and its rebuild button. Debris is made either directly through
 * NPCManager or by opening the page with a hero's death data. Rebuilding must close the page,
 * start time again and bring the floor back to Play, after a question if items were lost.
 */
namespace Vexlane.Tests;

public sealed class DebrisScreenTests
{
    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    /// <summary>
    /// Looked up by its path from the scene root at each use, so renaming an object on that path
    /// breaks these tests.
    /// </summary>
    static GameOverPageForUI GameOver =>
        Scene.Find("Menu Root")!.Transform.Find("RunMenu/GameOver")!.GetComponent<GameOverPageForUI>()!;

    [Fact]
    public void TheDistanceListKeepsARowOfRoundedMetresForEachDebris() =>
        World.Run(static world =>
        {
            world.StartRun();
            var list = Scene.FindComponent<DebrisListForUI>()!;
            var heroAt = Hero.Transform.Position;
            var debris = NPCManager.MakeDebris(NPCManager.heroDebrisDataCharID, default, heroAt, Gear.FirstParts(1))!;
            // Halves round to the even number, so 2.5 shows as 2 and 3.5 as 4. The 30 units of
            // height must not count, because any length added to 2.5 would make it round to 3.
            foreach (var (metres, shown) in ((float, string)[])[(2.5f, "2"), (3.5f, "4")])
            {
                debris.Transform.Position = heroAt + new Vector3(0, 30, metres * GuideForUI.UnitsPerMetre);
                world.Host.Frames(2);
                Assert.Equal(
                    $"잔해 {shown}M",
                    Assert.Single(list.blockList).GetComponent<DebrisDistanceForUI>()!.label.Text
                );
            }
            Assert.Single(DebrisLabel.debrisLabelList);

            NPCManager.MakeDebris(NPCManager.heroDebrisDataCharID, new Vector3(100, 0, 0), heroAt, Gear.FirstParts(1));
            world.Host.Seconds(1);
            // The first row sits at 0 and the second 37 units below it.
            Assert.Equal([0f, -37f], list.blockList.Select(row => row.Transform.LocalPosition.Y));

            // A row is the size that its template gives it on the page, not that size again by the page's scale.
            Assert.All(list.blockList, row => Assert.Equal(Vector3.One, row.Transform.LocalScale));
        });

    [Fact]
    public void ThePageOfADestroyedHeroRebuildsTheFloorWithTimeRunning() =>
        World.Run(static world =>
        {
            world.StartRun();
            HeroManager.heroDestroyCount = 0;
            // No items are handed over, so no debris may be made, and the count set to 0 above
            // must read 01 on the page.
            GameOver.Open(30, 5, [], NPCManager.heroDebrisDataCharID);
            Assert.Equal((0f, 0), (Time.Scale, NPCManager.debrisList.Count));
            Assert.Equal("ROBOT_DESTRUCTED".AsKey().Replace("#1", "01"), GameOver.labelHeroDestroyed.Text);
            // Escape must not close this page; the hero is gone and the player has to choose.
            world.Host.Tap(Key.Escape);
            Assert.True(GameOver.body.ActiveSelf);

            world.Click(GameOver.Transform.Find("Rebuild")!);
            Assert.Equal((false, 1f), (GameOver.body.ActiveSelf, Time.Scale));
            world.Host.Until(() => GameFlow.FloorState == GameStageManager.State.Play);
        });

    [Fact]
    public void LostItemsStayInADebrisAndARebuildAsksFirst() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameOver.Open(new HeroDeathData(0, 0, Gear.FirstParts(6), NPCManager.heroDebrisDataCharID));
            // The six items must end up together in one debris.
            Assert.Equal(6, Assert.Single(NPCManager.debrisList).itemDataList!.Count);
            GameOver.PrevBtn();
            GameOver.NextBtn();
            GameOver.NextBtn();
            // Six items do not fit the four icons. From start 4 the icons hold items 4 and 5, and
            // the last two stay empty.
            Assert.Equal(4, GameOver.itemDataListStartID);
            Assert.Equal([true, true, false, false], GameOver.itemIconAry.Select(icon => icon.itemData != null));

            world.Click(GameOver.Transform.Find("Rebuild")!);
            var retry = UIObjectCommander.singleton.retryPopUp;
            // The question opens over the page, which stays until Yes is clicked.
            Assert.True(GameOver.body.ActiveSelf && retry.body.ActiveSelf);
            world.Click(retry.Transform.FindDeepChild("Yes")!);
            world.Host.Until(() => GameFlow.FloorState == GameStageManager.State.Play);
            Assert.Equal(1, Time.Scale);
        });
}
