/*
 * Starts a run, enters a room and checks that no component of the developer tools is in the scene;
 * inactive objects are searched too, as a hidden panel would otherwise go unnoticed.
 */
using Vexlane.Game.DevTools;

namespace Vexlane.Tests;

public sealed class DeveloperToolsReachTests
{
    [Fact]
    public void A_game_started_without_their_options_holds_neither_the_editor_nor_the_cheat_panel() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.EnterNextRoom();

            Assert.Empty(Scene.FindComponents<RoomJSONObject>(includeInactive: true));
            Assert.Empty(Scene.FindComponents<ObjectSizeFixCamera>(includeInactive: true));
            Assert.Empty(Scene.FindComponents<CheatMenu>(includeInactive: true));
            Assert.Empty(Scene.FindComponents<PlainControl>(includeInactive: true));
        });
}
