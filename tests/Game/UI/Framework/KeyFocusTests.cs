namespace Vexlane.Tests;

/// <summary>The run's popups finished by the arrow keys and Enter alone, in the phone build.</summary>
public sealed class KeyFocusTests
{
    [Fact]
    public void TheArrowsMoveTheHighlightAmongTheCardsAndEnterTakesTheOneHighlighted() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var choice = RootUI.singleton.LevelUpAbilitySelectUI;
            choice.SetActive(true);
            world.Host.Seconds(0.5);
            var focus = choice.GetComponent<KeyFocus>()!;
            Assert.Equal(choice.abilities[0].GetComponent<Button>(), focus.Focused);
            Assert.True(focus.mark.SceneObject.ActiveSelf);

            // Down twice reaches the third card; a third press finds nothing further down.
            foreach (var key in new[] { Key.Down, Key.Down, Key.Down })
            {
                world.Host.Tap(key);
                world.Host.Frames(2);
            }
            Assert.Equal(choice.abilities[2].GetComponent<Button>(), focus.Focused);

            var picked = choice.abilities[2].abilityIndex;
            world.Host.Tap(Key.Enter);
            world.Host.Seconds(1);
            Assert.False(choice.SceneObject.ActiveSelf);
            Assert.Contains(picked, hero.heroData.acquiredAbilities);
        });

    [Fact]
    public void TheSupplyShopsCountPopupOpensWithOkHighlightedSoEnterBuysOne() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            hero.heroData.cash = 10_000;
            world.Click(UIObjectCommander.singleton.topPage.btnMenu);
            world.Click("PausePage/Right/Story/Menu_List/08");
            var shop = UIObjectCommander.singleton.shopItemListPopUp;
            world.Host.Until(() => shop.SceneObject.ActiveInHierarchy);
            var card = shop.itemStuffIconList[0].GetComponent<ConsumeItemIconWithButtonEx_Shop>()!;
            var kind = card.itemData!.m_StuffKind;
            var held = hero.heroData.consumeItemStuffStoreDic.GetValueOrDefault(kind);
            world.Click(card.btnBuy!);

            var popup = UIObjectCommander.singleton.sellItemCheckPopUp;
            world.Host.Until(() => popup.SceneObject.ActiveInHierarchy);
            world.Host.Frames(2);
            var focus = popup.GetComponent<KeyFocus>()!;
            Assert.Equal("Yes", focus.Focused!.SceneObject.Name);
            world.Host.Tap(Key.Enter);
            world.Host.Seconds(1);
            Assert.Equal(held + 1, hero.heroData.consumeItemStuffStoreDic.GetValueOrDefault(kind));
        });
}
