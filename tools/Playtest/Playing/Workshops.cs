namespace Vexlane.Playtest;

/// <summary>
/// Where the part makers and tuners stand, and what their cheapest work costs, as a player learns it after a few runs.
/// </summary>
static class Workshops
{
    static HashSet<int>? workshopFloors;
    static int? cheapestWork;

    // The hero of the run, and the floor, of the last visit to a maker or a tuner.
    static (HeroData? Hero, int Floor) visited;

    /// <summary>The floors that have a part maker or a part tuner in one of their rooms.</summary>
    static HashSet<int> WorkshopFloors =>
        workshopFloors ??= [
            .. TableManager
                ._DATA_FLOOR_ROOM.m_Data.Values.Where(room =>
                    room.m_Link_NPC > 0
                    && TableManager._DATA_FLOOR_NPC.GetRow(room.m_Link_NPC) is { } row
                    && (
                        (int[])
                            [row.m_Link_NPC01, row.m_Link_NPC02, row.m_Link_NPC03, row.m_Link_NPC04, row.m_Link_NPC05]
                    ).Any(npc =>
                        TableManager._DATA_CHARACTER_NPC.GetRow(npc)
                            is { m_NPCKInd: NPCKind.Making or NPCKind.Strengthening }
                    )
                )
                .Select(room => room.m_Floor),
        ];

    /// <summary>The bolts of the cheapest part that any maker makes, or of the cheapest first level that a tuner gives.</summary>
    static int CheapestWork =>
        cheapestWork ??= Math.Min(
            TableManager
                ._DATA_CHARACTER_NPC_PARTMAKE.m_Data.Values.Select(row =>
                    TableManager._DATA_ITEM_PART_MAKE.GetRow(row.m_Link_PartMake)
                )
                .Where(recipe => recipe != null)
                .Min(recipe => recipe!.m_NeedCoin),
            TableManager
                ._DATA_ITEM_PART_UPGRADE.m_Data.Values.Where(upgrade => upgrade.m_SetGrade == 1)
                .Min(upgrade => upgrade.m_NeedCoin)
        );

    /// <summary>Notes that the hero has been to this floor's maker or tuner, and need save no more for it.</summary>
    public static void Visit(HeroData hero) => visited = (hero, GameStageManager.floor);

    /// <summary>
    /// The bolts that a spend must leave the hero: the price of the cheapest work, while a maker or tuner that it has not
    /// been to stands on this floor or the next. Bolts picked up on the way there seldom pay for it otherwise.
    /// </summary>
    public static int Reserve(HeroData hero)
    {
        var floor = GameStageManager.floor;
        var isWorkshopHere = WorkshopFloors.Contains(floor) && visited != (hero, floor);
        return isWorkshopHere || WorkshopFloors.Contains(floor + 1) ? CheapestWork : 0;
    }

    /// <summary>Whether the hero can pay the bundle and keep its <see cref="Reserve"/>.</summary>
    public static bool CanSpend(HeroData hero, RequiredItemBundle bundle) =>
        DataAssist.CanFirstHeroPay(bundle) && hero.money - bundle.requiredCoin >= Reserve(hero);
}
