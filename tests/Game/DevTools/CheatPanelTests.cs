/*
 * Drives the cheat panel as a player would, with clicks at screen points and typed keys, and
 * checks what its entries do to the hero. Open adds the panel and opens its column, Use works one
 * entry from button to sent number, and Press is the click beneath both. A world must first be
 * booted to the lobby or have a run started, since the entries act on the current hero. Input is
 * handled in later frames, so the helpers advance the host after it.
 */
using Vexlane.Game.DevTools;

namespace Vexlane.Tests;

public sealed class CheatPanelTests
{
    // The entries, in the panel's order.
    const int MoveFloor = 4;
    /// <summary>
    /// These numbers are positions in buttonSetList, so an entry added or moved in the panel shifts
    /// them.
    /// </summary>
    const int AddItemOne = 5;
    const int AddItemTen = 6;
    const int AddConsumable = 7;
    const int AddMoney = 8;
    const int FullHpMp = 9;
    const int AddLevel = 10;
    const int EquipRobot = 11;
    const int BreakRobot = 12;

    /// <summary>
    /// The indexes below must exist in the game's item tables. The part is added singly, while ten
    /// of the material must land in one stack.
    /// </summary>
    const int Part = 117771;
    const int Material = 290001;
    const int Robot = 3510;

    [Fact]
    public void Its_button_makes_a_fresh_column_at_each_opening_and_a_value_entry_shows_its_field_on_demand() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var panel = DeveloperTools.AddCheatPanel()!;
            world.Host.Frames();
            var list = panel.buttonSetList!;
            var label = panel.buttonOpenCloseCheat!.Transform.Find("Text")!.GetComponent<PlainText>()!;
            Assert.Equal(("Open Cheat Menu", false), (label.text, list.isOpen));
            // The game's own pointer routing finds nothing at the button, so a press there does
            // not reach the game as well.
            Assert.Null(PointerRouter.HitTest(ScreenPoint(panel.buttonOpenCloseCheat)));

            Press(world, panel.buttonOpenCloseCheat);
            var first = list.buttonSetList.ToArray();
            Assert.Equal(("Close Cheat Menu", 14), (label.text, first.Length));
            // The entries are 35 apart going down from 0, so the fourteenth sits at -455.
            Assert.Equal(-35 * 13, first[^1].Transform.LocalPosition.Y);

            var money = first[AddMoney];
            Assert.False(money.inputField!.SceneObject.ActiveSelf);
            Press(world, MainButton(money));
            Assert.True(money.inputField.SceneObject.ActiveSelf);
            Press(world, MainButton(money));
            Assert.False(money.inputField.SceneObject.ActiveSelf);

            Press(world, panel.buttonOpenCloseCheat);
            Press(world, panel.buttonOpenCloseCheat);
            Assert.Equal(14, list.buttonSetList.Count);
            // The array still holds real references, so the == operator is what reports a
            // destroyed entry as null; a plain reference check would not.
            Assert.All(first, entry => Assert.True(entry == null));
        });

    [Fact]
    public void Its_entries_give_the_hero_what_they_say() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var panel = Open(world);
            var level = hero.heroData.level;

            // First, because a level's choice of abilities stops the floor's time.
            Use(world, panel, MoveFloor, "3");
            world.WaitForNextFloor();
            Assert.Equal(3, GameStageManager.floor);

            Use(world, panel, AddMoney, "500");
            Use(world, panel, AddItemOne, $"{Part}");
            Use(world, panel, AddItemTen, $"{Material}");
            Use(world, panel, AddLevel, "2");
            // Health is lowered first so that the refill has something to restore. The check
            // compares it with the maximum as it stands after the two levels gained.
            hero.heroData.hp = 1;
            Use(world, panel, FullHpMp);
            Use(world, panel, EquipRobot, $"{Robot}");
            // Equipping the same robot a second time must not leave two in the inventory.
            Use(world, panel, EquipRobot, $"{Robot}");

            Assert.Equal(500, hero.heroData.money);
            Assert.Equal(
                [(Part, 1), (Material, 10)],
                hero.heroData.loots.Select(item => (item.GetItemIndex(), item.GetStackCount()))
            );
            Assert.Equal(level + 2, hero.heroData.level);
            Assert.Equal(hero.heroData.maxHp, hero.heroData.hp);
            Assert.Single(hero.heroData.supportRobotEquipInventory.contaningItemList);

            Use(world, panel, BreakRobot);
            Assert.Empty(hero.heroData.supportRobotEquipInventory.contaningItemList);
        });

    [Fact]
    public void Closing_the_column_takes_its_last_message_away() =>
        World.Run(static world =>
        {
            world.StartRun();
            var panel = Open(world);
            Use(world, panel, AddMoney, "10");
            var message = panel.buttonSetList!.message!;
            Assert.Equal("The hero has 10 coins.", message.text);

            // Closing must clear the text at once, and opening again must not bring it back.
            Press(world, panel.buttonOpenCloseCheat!);
            Assert.Equal("", message.text);
            Press(world, panel.buttonOpenCloseCheat!);
            Assert.Equal("", message.text);
        });

    /// <summary>
    /// The cases cover text that is no number, a negative one, one beyond the range of int, and
    /// numbers that the entry in question does not accept.
    /// </summary>
    [Theory]
    [InlineData(AddMoney, "abc")]
    [InlineData(AddMoney, "-5")]
    [InlineData(AddMoney, "9999999999")]
    [InlineData(MoveFloor, "99")]
    [InlineData(AddItemOne, "5")]
    [InlineData(AddItemOne, "4000002")]
    [InlineData(AddConsumable, "99")]
    [InlineData(AddLevel, "0")]
    [InlineData(AddLevel, "1000")]
    [InlineData(EquipRobot, "9999")]
    public void A_bad_number_changes_nothing_and_says_why(int entry, string typed) =>
        World.Run(
            (entry, typed),
            static (world, refused) =>
            {
                var hero = world.StartRun();
                var panel = Open(world);
                // The snapshot is taken with the panel already open, so that only the refused
                // entry lies between the two.
                var before = Snapshot(hero);

                Use(world, panel, refused.entry, refused.typed);
                world.Host.Frames(3);

                Assert.Equal(before, Snapshot(hero));
                Assert.Contains(world.Lines, line => line.StartsWith("Cheat refused"));
                // The message must repeat what was typed, even when it could not be read as a
                // number.
                Assert.Contains(refused.typed, panel.buttonSetList!.message!.text);
            }
        );

    [Theory]
    [InlineData(MoveFloor, "3")]
    [InlineData(AddItemTen, "290001")]
    [InlineData(AddMoney, "10")]
    [InlineData(FullHpMp, null)]
    [InlineData(AddLevel, "1")]
    [InlineData(EquipRobot, "3510")]
    [InlineData(BreakRobot, null)]
    public void Without_a_hero_an_entry_does_nothing_and_says_so(int entry, string? typed) =>
        World.Run(
            (entry, typed),
            static (world, use) =>
            {
                // Booting to the lobby without starting a run gives a world with no hero.
                world.BootToLobby();
                var panel = Open(world);

                Use(world, panel, use.entry, use.typed);
                world.Host.Frames(3);

                Assert.Equal("There is no hero: start a run first.", panel.buttonSetList!.message!.text);
                // The scene state must still be the title, so a refused floor move may not start a
                // scene change.
                Assert.Equal(GameSceneManager.State.Title, (GameSceneManager.State)GameSceneManager.curState);
            }
        );

    [Fact]
    public void In_a_battle_the_number_field_takes_the_press_and_the_move_area_beneath_it_does_not() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            world.EnterNextRoom();
            world.Host.Seconds(1);
            var panel = Open(world);
            var entry = panel.buttonSetList!.buttonSetList[AddMoney];
            Press(world, MainButton(entry));
            var field = entry.inputField!;
            // A point 200 away from the field hits the move area, which proves that it is active
            // and could take the press. Without this check the null below would prove little.
            Assert.Equal("MoveArea", PointerRouter.HitTest(ScreenPoint(field) + new Vector2(0, 200))?.Name);

            Pointer.ReportPosition(ScreenPoint(field));
            Pointer.ReportButton(true);
            // Press and release are reported apart, each waited for, so that the router can be
            // examined while the button is held down.
            world.Host.Until(() => Pointer.IsDown);
            world.Host.Frames(2);
            Assert.Null(PointerRouter.CurrentTouch.Pressed);
            Pointer.ReportButton(false);
            world.Host.Until(() => !Pointer.IsDown);
            world.Host.Frames();
            // Focus shows that the press went to the field and was not simply lost.
            Assert.True(field.HasFocus);

            Keyboard.ReportText("25");
            world.Host.Frames();
            Press(world, entry.Transform.Find("Button_Sub")!.GetComponent<PlainButton>()!);
            Assert.Equal(25, hero.heroData.money);
        });

    // "<" stands for Backspace. The keys of one case come within one frame, as fast typing or a slow frame brings them.
    [Theory]
    [InlineData("156", "<7", "157")]
    [InlineData("156", "<<89", "189")]
    [InlineData("12", "<<<3", "3")]
    [InlineData("", "4<5", "5")]
    public void The_number_field_takes_keys_in_the_order_they_came(string before, string keys, string after) =>
        World.Run(
            (before, keys, after),
            static (world, typing) =>
            {
                world.BootToLobby();
                var entry = Open(world).buttonSetList!.buttonSetList[AddMoney];
                Press(world, MainButton(entry));
                var field = entry.inputField!;
                Press(world, field);
                field.text = typing.before;

                // No frame runs inside this loop, so all the keys wait together and their order is
                // the only thing that tells them apart.
                foreach (var key in typing.keys)
                {
                    if (key == '<')
                    {
                        Keyboard.Report(Key.Backspace, true);
                        Keyboard.Report(Key.Backspace, false);
                    }
                    else
                        Keyboard.ReportText($"{key}");
                }
                world.Host.Frames(5);

                Assert.Equal(typing.after, field.text);
            }
        );

    /// <summary>
    /// A tuple compares by value, so two snapshots are equal exactly when all five numbers are.
    /// Health is not among them.
    /// </summary>
    static (int, int, int, int, int) Snapshot(HeroCommander hero) =>
        (
            hero.heroData.money,
            hero.heroData.level,
            hero.heroData.loots.Count,
            hero.heroData.supportRobotEquipInventory.contaningItemList.Count,
            GameStageManager.floor
        );

    /// <summary>
    /// The panel starts closed, so one press opens it. The frame before the press lets the new
    /// panel set itself up.
    /// </summary>
    static CheatMenu Open(World world)
    {
        var panel = DeveloperTools.AddCheatPanel()!;
        world.Host.Frames();
        Press(world, panel.buttonOpenCloseCheat!);
        return panel;
    }

    /// <summary>Presses the entry, and for a number types it into the field that opens and sends it.</summary>
    static void Use(World world, CheatMenu panel, int entry, string? typed = null)
    {
        var set = panel.buttonSetList!.buttonSetList[entry];
        // The main button toggles the field, so pressing it while the field is open would hide it.
        if (!set.inputField!.SceneObject.ActiveSelf)
            Press(world, MainButton(set));
        if (typed == null)
            return;

        Press(world, set.inputField);
        // The field may hold a number from an earlier use, which would run together with the new
        // one. One Backspace goes out per frame until it is empty.
        while (set.inputField.text != "")
        {
            world.Host.Tap(Key.Backspace);
            world.Host.Frames();
        }
        Keyboard.ReportText(typed);
        world.Host.Frames();
        Press(world, set.Transform.Find("Button_Sub")!.GetComponent<PlainButton>()!);
    }

    static PlainButton MainButton(CheatMenu_ButtonSet entry) =>
        entry.Transform.Find("Button_Main")!.GetComponent<PlainButton>()!;

    /// <summary>
    /// The camera is chosen by the control's layer, since another camera would put it at a
    /// different screen point.
    /// </summary>
    static Vector2 ScreenPoint(PlainControl control) =>
        Camera.ForLayer(control.SceneObject.Layer)!.WorldToScreenPoint(control.Transform.Position).XY();

    /// <summary>
    /// The click goes to a place on the screen and not to the control itself, so the control must
    /// be visible and uncovered.
    /// </summary>
    static void Press(World world, PlainControl control)
    {
        world.Host.Click(ScreenPoint(control));
        world.Host.Frames();
    }
}
