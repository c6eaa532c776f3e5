/*
 * Moves its object after the first hero with a machine of three states. It waits while the hero
 * has no room, follows a path while the hero stays in the recorded room, and rushes straight at
 * the hero after a room change until it is inside the new room. OnStart subscribes to the hero
 * events and hides the object; a new hero shows it and runs Init, and the hero's removal hides it
 * again.
 */
namespace Vexlane.Game.Hero;

/// <summary>Makes an object that has a path finder and an area follow the hero for as long as there is one.</summary>
public sealed class Temp_HeroFollower : Behaviour
{
    /// <summary>Units a fixed step.</summary>
    const float speed = 5;
    const float Size = 10;
    const int Stop = 0;
    const int PathFind = 1;
    const int GoStraight = 2;

    FSM? pathfinderFSM;
    Room? prevRoom;
    int prevRoomState = FSMState.NULL;

    public static HeroCommander? heroCommander => HeroManager.GetFirstHero();

    public PathFinder pathFinder => GetComponent<PathFinder>()!;

    static Room? heroRoom => heroCommander == null ? null : heroCommander.heroData.room;

    public void Init(HeroCommander hero)
    {
        pathFinder.Follow(hero, Size, Size);
        if (pathfinderFSM == null)
        {
            // A state's place in this array is its number, so the order must match Stop, PathFind
            // and GoStraight.
            FSMState[] states =
            [
                new(() => heroRoom != null ? PathFind : FSMState.MAINTAIN),
                new(PathFindTrans, PathFindStart, PathFindUpdate),
                new(GoStraightTrans, FixedUpdate: () => Transform.RushTo(heroCommander!, speed)),
            ];
            pathfinderFSM = new FSM();
            pathfinderFSM.Init(this, Stop, states);
        }
        pathfinderFSM.FirstStateAndPlay();
    }

    public void OnHeroMakedListener()
    {
        SceneObject.SetActive(true);
        Init(heroCommander!);
    }

    public void OnHeroRemovedListener() => SceneObject.SetActive(false);

    protected override void OnStart()
    {
        HeroManager.OnHeroMakedEvent += OnHeroMakedListener;
        HeroManager.OnHeroRemovedEvent += OnHeroRemovedListener;
        // Hiding keeps the subscriptions, which are dropped only in OnDestroy, so the inactive
        // object still hears of the next hero.
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The machine is null until the first Init, which follows the first showing, so that first
    /// enabling starts nothing.
    /// </summary>
    protected override void OnEnable() => pathfinderFSM?.PlayOnly();

    protected override void OnDisable() => pathfinderFSM?.Stop();

    protected override void OnDestroy()
    {
        HeroManager.OnHeroMakedEvent -= OnHeroMakedListener;
        HeroManager.OnHeroRemovedEvent -= OnHeroRemovedListener;
    }

    /// <summary>
    /// The order of the tests matters: a null room must be ruled out before its state is read, and
    /// a new room wins over a changed state. For a changed state it returns PathFind again, as
    /// PathFindStart is what records the state and remakes the path.
    /// </summary>
    int PathFindTrans() =>
        heroRoom == null ? Stop
        : heroRoom != prevRoom ? GoStraight
        : heroRoom.state != prevRoomState ? PathFind
        : FSMState.MAINTAIN;

    void PathFindStart()
    {
        prevRoom = heroRoom!;
        prevRoomState = prevRoom.state;
        pathFinder.RemakePathIn(prevRoom);
    }

    void PathFindUpdate() =>
        CharacterMover.MoveAlongPath(Transform, speed, pathFinder, GetComponent<Area>()!, HeroTrail.KeepDistance);

    int GoStraightTrans() =>
        heroRoom == null ? Stop
        : Transform.IsInside(heroRoom) ? PathFind
        : FSMState.MAINTAIN;
}
