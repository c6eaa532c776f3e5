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
}
