/*
 * Carries an NPC's two areas and its table row, which start out null and must be assigned before
 * they are read.
 */
namespace Vexlane.Game.Enemies;

/// <summary>The state of an NPC or a debris.</summary>
public class NPCData : PoolMB
{
    public void WriteFromCopySeed(DebrisDataCopySeed seed) => throw new NotImplementedException();

    public Area npcArea = null!;

    public Area rigidArea = null!;

    public Data_Character_NPCRow dataCharacterNPC { get; set; } = null!;

    public void ShowFigureAndArea(bool show) => throw new NotImplementedException();
}
