/*
 * Plays a story cutscene again from the replay pop-up, without touching the run's own hero and
 * boss. CoReplayFromReplayPopUp switches replay mode on, runs the script group either alone or in
 * a rebuilt boss room, and then switches the mode off. The script commands read MODE_REPLAY to
 * leave the cutscene object active and to walk the fake hero in place of the real one.
 */
namespace Vexlane.Game.Flow;

// A replay stages the cutscene with stand-ins, far from the floor that is being played.
public sealed partial class EventAni
{
    const string FakeHeroName = "Fake_Hero";
    const int FakeHeroFigure = 1;

    static readonly Vector3 ReplayStage = new(10000, 0, 0);
    static readonly Vector3 ReplayBossAngles = new(-20, 180, 0);
    static readonly Vector3 OffScreen = new(2000, 0, 0);

    public static bool MODE_REPLAY { get; private set; }

    public IEnumerator CoReplayFromReplayPopUp(EventReplayData replay)
    {
        BGMPlayer.Play("BGM_Ending");
        SetReplaying(true);
        commander.cs_disableEvents(default);

        if (replay.roomSetJSONDataOfBossEventRoom is { } room)
            yield return CoReplayInBossRoom(replay, room);
        else
            yield return Scripts.MakeIEnumerator(replay.replayID);

        SetReplaying(false);
        commander.cs_enableEvents(default);
        BGMPlayer.Play(BGMPlayer.PlayType.pause);
        // The script's own "inactive" command does nothing during a replay, so the object is
        // switched off here.
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Called with true and then with false around a replay. Whatever is changed for true needs its
    /// counterpart for false, or it outlasts the replay.
    /// </summary>
    void SetReplaying(bool replaying)
    {
        MODE_REPLAY = replaying;
        BackButtonEvent.MODE_ENABLE = replaying ? BackButtonEvent.EnableMode.Never : BackButtonEvent.EnableMode.Normal;
        RootUI.singleton.BattleHUDUI.SetActive(!replaying);
        if (commander.pausePage == null)
            return;

        commander.pausePage.Transform.LocalPosition = replaying ? OffScreen : default;
        // Moved aside, the page would still dim the scene: the covers of its popups reach far beyond any screen.
        if (commander.pausePage.GetComponent<Panel>() is { } panel)
            panel.Alpha = replaying ? 0 : 1;
    }

    IEnumerator CoReplayInBossRoom(EventReplayData replay, RoomJSONData room)
    {
        var floor = FloorManager.MakeFloor(ReplayStage, room);
        var boss = MakeBossModel(replay.dataFloorRoomOfBossEventRoom!.m_Link_Boss);
        var fakeHero = MakeFakeHero();
        fakeHero.Transform.Position = ReplayStage + new Vector3(0, 0, replay.startHeroPosition);
        PlayInRealTime(fakeHero, IdleClip);
        var bossAnimation = boss.GetComponentInChildren<Animation>()!;
        var bossIdle = GameSceneManager.singleton.StartRoutine(AnimAssist.Play(bossAnimation, IdleClip, false, null));

        var camera = CameraCommander.Main;
        // Read before the camera is moved, so that it can be put back at the end.
        var cameraHome = camera.Transform.Position;
        // The camera's fixed update is banned for the length of the replay, so that it does not
        // move the camera off the stage.
        HoldCamera(camera.GetCameraPosFromTargetFieldPos(ReplayStage), true);

        yield return Scripts.MakeIEnumerator(replay.replayID);

        // The idle clip has to stop before the closing clip plays on the same Animation.
        GameSceneManager.singleton.StopRoutine(bossIdle);
        if (!replay.endCutsceneName.IsEmptyOrZero())
            yield return AnimAssist.Play(bossAnimation, replay.endCutsceneName, false, null);
        // The floor's objects go back through the pool, while the boss and the fake hero were made
        // outside it and are destroyed.
        floor.ForEach(Pool.DisposePooledInstance);
        boss.Destroy();
        fakeHero.SceneObject.Destroy();
        HoldCamera(cameraHome, false);

        void HoldCamera(Vector3 position, bool held)
        {
            camera.isFixedUpdateBanned = held;
            camera.Transform.Position = position;
            camera.Transform.Snap();
        }
    }

    /// <summary>
    /// Follows the tables from the boss row to its monster, from there to the figure, and so to the
    /// model's resource path. Each row has to exist, since none of the lookups is checked.
    /// </summary>
    static SceneObject MakeBossModel(int bossIndex)
    {
        var monster = TableManager._DATA_CHARACTER.GetRow(
            TableManager._DATA_FLOOR_BOSS.GetRow(bossIndex)!.m_Link_Monster
        )!;
        var figure = TableManager._DATA_CHARACTER_FIGURE.GetRow(monster.m_Link_Resource)!;
        var boss = ResourceCache.sceneObject.Load(figure.m_Resource)!.Clone();
        boss.Transform.Position = ReplayStage;
        boss.Transform.EulerAngles = ReplayBossAngles;
        return boss;
    }

    /// <summary>
    /// Builds the figure from a fixed row and dresses it in the parts that the real hero has
    /// equipped, so a hero must exist. A kind with nothing equipped is left as the figure has it.
    /// </summary>
    HeroMeshChanger MakeFakeHero()
    {
        var changer = new SceneObject(FakeHeroName).AddComponent<HeroMeshChanger>();
        var row = TableManager._DATA_CHARACTER_FIGURE.GetRow(FakeHeroFigure)!;
        var figure = CharFigureManager.Make(changer.Transform, row, AreaType.Hero)!;
        changer.tfGun = HeroManager.AttachGun(figure.figureBodyGO).Transform;
        foreach (var kind in (int[])[PartKind.Engine, PartKind.Body, PartKind.Head, PartKind.Weapon])
        {
            if (hero!.heroData.GetEquipItemByID(kind) is { } part)
                changer.ChangePart(kind, part.dataItemPart.m_Link_Resource);
        }
        figure.rotateTFIfExist!.LocalEulerAngles = new Vector3(0, FacingUp, 0);
        return changer;
    }

    IEnumerator? CoFakeHeroMove()
    {
        if (Scene.Find(FakeHeroName) is not { } fakeHero)
            return null;

        var changer = fakeHero.GetComponent<HeroMeshChanger>()!;
        return CoWalk(fakeHero.Transform, ReplayStage, clip => PlayInRealTime(changer, clip));
    }

    static void PlayInRealTime(HeroMeshChanger fakeHero, string clip)
    {
        // Ends the routine of the previous clip, which would otherwise go on driving the same
        // Animation.
        fakeHero.StopAllRoutines();
        fakeHero.StartRoutine(AnimAssist.Play(fakeHero.GetComponentInChildren<Animation>()!, clip, false, null));
    }
}
