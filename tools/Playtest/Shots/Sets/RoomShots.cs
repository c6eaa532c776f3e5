/*
 * Starts a run on the last floor of chapter 1 and stages three scenes there: a door opening, the
 * hero behind an obstacle and the boss's defeat. The first two use the floor's first room and the
 * last its final room, where the boss fight starts. The hero is placed by coordinates worked out
 * from each room's rectangle, not walked there.
 */
namespace Vexlane.Playtest;

/// <summary>A door as it slides, the hero behind a prop, and a boss's defeat.</summary>
sealed class RoomShots : ShotSet
{
    const int Chapter = 1;
    const float StepsAway = 25;

    static HeroData Hero => HeroManager.GetFirstHero()!.heroData;

    protected override void Prepare(SaveManager profile)
    {
        base.Prepare(profile);
        // Replaces the 1 from base.Prepare, so that no ability choice holds up the wait for Play.
        profile.TalentLevel[TalentIndex.StartingAbility] = 0;
    }

    protected override void Take()
    {
        // Cutscenes wait for clicks.
        foreach (var boss in TableManager._DATA_FLOOR_BOSS.m_Data.Values)
            boss.m_Link_Start_EventAni_Behavior = boss.m_Link_End_EventAni_Behavior = 0;
        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = Chapter;
        // Read when the game scene starts, so it has to be set before that call.
        GameSceneManager.editorCheatFloor = ChapterInformer.Get(Chapter)!.GetFinalFloor();
        GameSceneManager.WaitAndGoToGameScene();
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);
        GameStageManager.MODE_HeroDamageImmune = true;

        Door(RoomBehaviorManager.roomList[0]);
        Prop(RoomBehaviorManager.roomList[0]);
        Defeat(RoomBehaviorManager.roomList[^1]);
    }

    void Door(Room room)
    {
        // The hero stands 4 * 25 = 100 units short of the YMax edge, on the room's centre line.
        Hero.tf.Position = new Vector3(room.roomRect.Center.X, 0, room.roomRect.YMax - 4 * StepsAway);
        room.CloseDoorForcefully();
        Shoot("door-shut", after: 1.5);
        room.OpenForcefullyCloseDoor();
        // Half a second catches the door on its way; the next shot's default 0.8 seconds lets it
        // finish.
        Shoot("door-sliding", after: 0.5);
        Shoot("door-open");
    }

    void Prop(Room room)
    {
        // Takes the highest obstacle that lies wholly below the centre. With the centre at 100 and
        // upper edges at 40, 90 and 160 it picks 90, and the hero stands at 115.
        var prop = room.GetObstacleRectList()
            .Where(rect => rect.YMax < room.roomRect.Center.Y)
            .MaxBy(rect => rect.YMax);
        Hero.tf.Position = new Vector3(prop.Center.X, 0, prop.YMax + StepsAway);
        Shoot("behind-prop");
    }

    void Defeat(Room room)
    {
        RoomBehaviorManager.EnableTargetAndPrevNextRoom(room);
        Hero.tf.Position = new Vector3(room.roomRect.Center.X, 0, room.roomRect.YMin + room.roomRect.Height / 5);
        // The boss is looked up only once the battle has begun.
        Host.Until(() => room.isBattleInThisRoom);
        room.recentBossEnemy!.GetComponent<EnemyCommander>()!.Death();
        Shoot("boss-defeat", after: 1.2);
    }
}
