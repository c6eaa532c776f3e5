namespace Vexlane.ContentBuild;

/// <summary>
/// The fuelled portals: in the landing of a floor whose plan asks for one, a second pad beside the portal onward that
/// skips a floor for a reactor. Its script opens the bill, waits until the player has paid or refused, and only after a
/// payment charges up and sends the hero on; the bill itself takes the fuel.
/// </summary>
public static class FuelledPortals
{
    /// <summary>The fuelled portal to floor N is the NPC of this key plus N, and plays the script group of that key.</summary>
    const int FirstKey = 3200;
    const int KeyCount = 100;
    const int RowsPerScript = 100;

    /// <summary>How far ahead of its own floor the portal leads.</summary>
    public const int Reach = 2;

    const int Figure = 3012;
    const int NpcCharacterKind = 3;
    const int PlainNpcKind = 1;
    const int Paid = 1;
    const int Refused = 2;

    public static int KeyOf(FloorPlan floor)
    {
        var destination = floor.Number + Reach;
        if (floor.boss != null || destination > floor.Chapter.floors[^1].Number)
            throw new ContentException(
                $"chapters: The fuelled portal of floor {floor.Number} would leave chapter {floor.Chapter.Number}."
            );
        return FirstKey + destination;
    }

    static IEnumerable<(int Key, int Destination)> Portals() =>
        from floor in ChapterPlan.AllFloors()
        where floor.fuelledPortal
        select (KeyOf(floor), floor.Number + Reach);

    static IEnumerable<(string Command, string Text, float Number, float Number2, float Number3)> Script(
        int destination
    ) =>
        [
            ("ui.movePortalItem.openWithFloor", "", destination, 0, 0),
            ("ui.portalEventViewer.waitForEnd", "", 0, 0, 0),
            ("gotoIfElse", "ui.portalEventViewer.recentEndResult", 0, Paid, Refused),
            ("label", "", Paid, 0, 0),
            ("sound", "warp", 0, 0, 0),
            ("playAnimation", "portalAnim2", 0, 0, 0),
            ("wait", "", 1.2f, 0, 0),
            ("gotoFloor", "", destination, 0, 0),
            ("label", "", Refused, 0, 0),
        ];

    sealed class Characters() : SharedTableGenerator<Data_CharacterRow>(FirstKey, KeyCount)
    {
        protected override IEnumerable<Data_CharacterRow> Rows() =>
            Portals()
                .Select(portal => new Data_CharacterRow
                {
                    m_UniqueIndex = portal.Key,
                    m_Charkind = NpcCharacterKind,
                    m_Link_Resource = Figure,
                });
    }

    // Not of the portal kind: its value is its script, and the portal routine and the guide list would read a floor.
    sealed class Npcs() : SharedTableGenerator<Data_Character_NPCRow>(FirstKey, KeyCount)
    {
        protected override IEnumerable<Data_Character_NPCRow> Rows() =>
            Portals()
                .Select(portal => new Data_Character_NPCRow
                {
                    m_UniqueIndex = portal.Key,
                    m_NPCLevel = 1,
                    m_ApproachBehavior = "script",
                    m_InteractionBehavior = "0",
                    m_NPCValue01 = portal.Key,
                    m_NPCKInd = PlainNpcKind,
                });
    }

    sealed class Scripts()
        : SharedTableGenerator<Data_NPC_BehaviorRow>(FirstKey * RowsPerScript, KeyCount * RowsPerScript)
    {
        protected override IEnumerable<Data_NPC_BehaviorRow> Rows() =>
            from portal in Portals()
            from step in Script(portal.Destination).Index()
            select new Data_NPC_BehaviorRow
            {
                m_UniqueIndex = portal.Key * RowsPerScript + step.Index + 1,
                m_Group = portal.Key,
                m_Command = step.Item.Command,
                m_String1 = step.Item.Text,
                m_Number1 = step.Item.Number,
                m_Number2 = step.Item.Number2,
                m_Number3 = step.Item.Number3,
            };
    }
}
