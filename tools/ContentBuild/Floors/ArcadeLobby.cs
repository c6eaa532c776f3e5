namespace Vexlane.ContentBuild;

/// <summary>
/// The arcade mode's lobby: the portal to the first floor in the middle and the shop on the left, each of which the
/// game gives a cabinet beside it, and a quiet room on the right.
/// </summary>
public static class ArcadeLobby
{
    /// <summary>The floor number that the game gives the lobby.</summary>
    public const int Floor = 500000;

    const string Plan = "landing";

    /// <summary>Each room's row, kind, the sides without a door, and its one NPC, if any.</summary>
    public static readonly (int Row, int Kind, string Walled, int Npc)[] Rooms =
    [
        (431, RoomKind.Start, "ud", 500101),
        (432, RoomKind.Quiet, "lud", 500201),
        (433, RoomKind.Quiet, "rud", 0),
    ];

    /// <summary>In the first chapter's theme.</summary>
    public static int LayoutKey => ChapterPlan.ReadAll()[0].floors[0].LayoutKey(Plan);
}
