namespace Vexlane.Tests;

/// <summary>Short cuts to the things that happen in a run.</summary>
public static class RunActions
{
    public const int UpgradeNpc = 1002;
    public const int MerchantNpc = 1003;
    public const int RouletteNpc = 1005;

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    /// <summary>Puts an NPC on the hero, and waits until its screen has opened.</summary>
    public static NPCData Meet(this World world, int npcKey, Component screen)
    {
        var npc = NPCManager.Make(npcKey, default, Hero.Transform.Position, true)!;
        world.Host.Until(() => screen.SceneObject.ActiveSelf);
        world.Host.Seconds(0.4);
        return npc;
    }

    public static void KillHero(this World world)
    {
        Hero.HpDown(Hero.heroData.hp);
        world.Host.Until(() => GameFlow.FloorState == GameStageManager.State.Death);
        world.Host.Seconds(0.4);
    }

    /// <summary>Moves the hero just inside the next room.</summary>
    public static Room EnterNextRoom(this World world)
    {
        var room = Hero.heroData.room!.nextRoomList[0];
        Hero.Transform.Position = new Vector3(room.roomRect.Center.X, 0, room.roomRect.YMin + 60);
        world.Host.Until(() => Hero.heroData.room == room);
        return room;
    }
}
