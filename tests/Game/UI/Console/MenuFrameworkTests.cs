/*
 * Builds bare menus under a root of its own and checks how they open, park, close, hold game time
 * and share presses with a grid. Menu<T> sets up the input and the root when there is none, at
 * first or after the root's destruction, and hangs the new menu beneath it. The tests then drive
 * the menus by direct calls, UIRootSwitch or a key, and look at the state at once or after some
 * frames. TestMenu changes its state within the call, while SlowMenu needs 0.4 s, which lets a
 * test see the states in between.
 */
namespace Vexlane.Tests.Game.UI.Console;

/// <summary>The console menus' life cycle, their grids and the stopping of game time, on menus made for the test.</summary>
public sealed class MenuFrameworkTests
{
    [Fact]
    public void APlainMenuOpensAndClosesWithinTheCallAndTimeStandsStillWhileAnyIsOpen() =>
        World.Run(static world =>
        {
            var (first, second) = (Menu<TestMenu>(), Menu<TestMenu>());
            first.TransToOpenAndActive();
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, first.state);
            Assert.Equal(0, Time.Scale);

            second.TransToOpenAndActive();
            // Closing one of two open menus must not let time run: the scale stays 0 over the next
            // frames and is 1 again a frame after the last one closes.
            first.TransToClose();
            Assert.Equal((int)ActivableMenu.State.Close, first.state);
            world.Host.Frames(3);
            Assert.Equal(0, Time.Scale);

            second.TransToClose();
            world.Host.Frames(1);
            Assert.Equal(1, Time.Scale);
            Assert.Equal(BackButtonEvent.EnableMode.Normal, BackButtonEvent.MODE_ENABLE);
        });

    [Fact]
    public void BackGoesToTheParkedMenuOnlyOnceTheFrontOneHasClosedAndClosingAllClosesBoth() =>
        World.Run(static world =>
        {
            var (under, front) = (Menu<TestMenu>(), Menu<SlowMenu>());
            under.TransToOpenAndActive();
            under.InactiveAndOpenAnotherActivableMenu(front);
            world.Host.Frames(1);
            Assert.Equal((int)ActivableMenu.State.OpenButInactive, under.state);
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, front.state);

            // After 0.2 s of the 0.4 s the front menu is still closing and the other still parked.
            // After 0.2 + 0.4 = 0.6 s the front one has closed and the parked one is active again.
            world.Host.Tap(Key.Escape);
            world.Host.Seconds(0.2);
            Assert.Equal((int)ActivableMenu.State.Open_To_Close, front.state);
            Assert.Equal((int)ActivableMenu.State.OpenButInactive, under.state);
            world.Host.Seconds(0.4);
            Assert.Equal((int)ActivableMenu.State.Close, front.state);
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, under.state);

            under.InactiveAndOpenAnotherActivableMenu(front);
            world.Host.Frames(1);
            UIRootSwitch.BackToPrevAll();
            // Read straight after the call: closing all does not wait for the 0.4 s that Escape
            // had to wait for.
            Assert.Equal((int)ActivableMenu.State.Close, front.state);
            Assert.Equal((int)ActivableMenu.State.Close, under.state);
            world.Host.Frames(2);
            Assert.Equal(1, Time.Scale);
        });

    [Fact]
    public void AMenuFoundOnceIsFoundAgainUntilItOrTheRootIsDestroyed() =>
        World.Run(static world =>
        {
            var first = Menu<TestMenu>();
            Assert.Same(first, UIRootSwitch.Find<TestMenu>());
            Assert.Same(first, UIRootSwitch.Find<TestMenu>());
            // This miss must not be remembered, since the menu added next has to be found.
            Assert.Null(UIRootSwitch.Find<SlowMenu>());
            var slow = Menu<SlowMenu>();
            Assert.Same(slow, UIRootSwitch.Find<SlowMenu>());

            first.SceneObject.Destroy();
            world.Host.Frames(1);
            Assert.Null(UIRootSwitch.Find<TestMenu>());
            var second = Menu<TestMenu>();
            Assert.Same(second, UIRootSwitch.Find<TestMenu>());

            // The parent is the "Menu Root" made by the helper. Destroying it takes the switch and
            // its menus along, so the next call of Menu builds a new root.
            UIRootSwitch.singleton.Transform.Parent!.SceneObject.Destroy();
            world.Host.Frames(1);
            Assert.Null(UIRootSwitch.Find<TestMenu>());
            var underNewRoot = Menu<TestMenu>();
            Assert.NotSame(second, underNewRoot);
            Assert.Same(underNewRoot, UIRootSwitch.Find<TestMenu>());
        });

    /// <summary>Grids of five entries: from a start, one press, then where the highlight is and whether the press was left over.</summary>
    [Theory]
    [InlineData(2, 0, 1, "Down", 0, 2, false)]
    [InlineData(2, 0, 2, "Right", 0, 2, false)]
    [InlineData(2, 0, 0, "Up", 0, 0, false)]
    [InlineData(1, 0, 3, "Left", 0, 3, true)]
    [InlineData(5, 1, 0, "Up", 1, 0, true)]
    [InlineData(5, 1, 0, "Right", 2, 0, false)]
    public void AGridMovesOneStepAndLeavesToTheEntriesThePressesItCannotUse(
        int width,
        int startX,
        int startY,
        string press,
        int endX,
        int endY,
        bool isLeftOver
    ) =>
        World.Run(
            (width, start: new Vector2(startX, startY), press, end: new Vector2(endX, endY), isLeftOver),
            static (world, given) =>
            {
                var menu = Menu<TestMenu>();
                // The five entries fill the grid row by row: in two columns (0, 2) is the fifth
                // and (1, 2) does not exist, so Right stays there. A grid with several rows and
                // columns uses up a press even at its edge, while a single column leaves Left over
                // and a single row leaves Up.
                var grid = new TestGrid(given.width);
                grid.AddTo(menu);
                menu.TransToOpenAndActive();
                grid.selectPostion = given.start;

                // One name stands for the virtual button and the key, so a case's press must exist
                // in both enums or Parse throws.
                var tag = Enum.Parse<VirtualButtonTag>(given.press);
                Keyboard.Report(Enum.Parse<Key>(given.press), true);
                world.Host.Frames(1);
                Assert.Equal(given.end, grid.selectPostion);
                // A press still reported after the frame was not used up by the grid.
                Assert.Equal(given.isLeftOver, VInput.GetButtonPressed(tag));
                // Exactly one selected entry: the one left behind must have been unselected.
                Assert.Equal(
                    1,
                    grid.childItemList.Count(entry => entry.fsm.curStateID == (int)SelectableMenuItem.State.Select)
                );
            }
        );

    static T Menu<T>()
        where T : ActivableMenu
    {
        // The switch gets a parent so that a test can destroy the whole root. Later calls find the
        // singleton and add only their menu.
        if (UIRootSwitch.singleton == null)
        {
            var input = new SceneObject("Input");
            input.AddComponent<VInput>();
            input.AddComponent<BackButtonEvent>();
            VirtualInputIniter.Controller.Init();
            Child("UI Root Switch", new SceneObject("Menu Root").Transform).AddComponent<UIRootSwitch>();
        }
        return Child(typeof(T).Name, UIRootSwitch.singleton!.Transform).AddComponent<T>();
    }

    static SceneObject Child(string name, Transform parent)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent);
        return child;
    }

    public sealed class TestMenu : ActivableMenu;

    /// <summary>Closes and parks in 0.4 s of real time.</summary>
    public sealed class SlowMenu : ActivableMenuWithAnimationCheckEndByTime
    {
        protected override float GetOpenAndActive_To_OpenButInactiveAnimationTime() => 0.4f;

        protected override float GetOpen_To_CloseAnimationTime() => 0.4f;

        /// <summary>
        /// Nothing is played, so the times above alone decide how long a change takes.
        /// </summary>
        protected override void PlayClose_To_OpenAndActiveAnimation() { }

        protected override void PlayOpen_To_CloseAnimation() { }

        protected override void PlayOpenAndActive_To_OpenButInactiveAnimation() { }

        protected override void PlayOpenButInactive_To_OpenAndActiveAnimation() { }
    }

    sealed class TestGrid(int width) : CheckerboardSelectableMenuItemHolder
    {
        const int Entries = 5;

        public override void FillChildItemList()
        {
            // Needs parentContainer, so the grid has to be added to a menu before it is filled.
            for (var i = 0; i < Entries; i++)
                Child($"Entry{i}", parentContainer!.Transform).AddComponent<TestEntry>().AddTo(this);
        }

        /// <summary>
        /// The rows follow from the five entries: a width of 2 gives three rows, 5 gives one.
        /// </summary>
        public override int GetWidth() => width;

        public override void OnSelected() { }

        public override void OnUnselected() { }
    }

    /// <summary>
    /// Does nothing when selected; the tests read the selection from its fsm.
    /// </summary>
    public sealed class TestEntry : SelectableMenuItem
    {
        protected override void SelectStart() { }

        protected override void SelectUpdateWhenOpenAndActiveAndSelected() { }

        protected override void UnselectStart() { }
    }
}
