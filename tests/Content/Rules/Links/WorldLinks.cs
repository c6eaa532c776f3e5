/*
 * Declares which columns of the floor, chapter, character and sound tables refer to which other
 * rows or assets. From names the table that holds the links, and the chained Must and May calls
 * each add columns with the target that their values have to match. A target is a table, a column
 * written as Table.Column, or one of the LinkTarget members that the static using brings in, such
 * as Icon, Music and Text.
 */
using static Vexlane.Tests.LinkTarget;

namespace Vexlane.Tests;

/// <summary>The links of floors, chapters and characters.</summary>
public sealed class WorldLinks : LinkRule
{
    /// <summary>
    /// The form Table.Column links to a column that several rows may share, so this value names a
    /// floor through its rooms and not a single room row.
    /// </summary>
    const string Floor = "Floor_Room.Floor";
    const string Monster = "Character_MONSTER";
    const string RewardGroup = "Reward.RewardGroup";

    protected override void Check()
    {
        From("Floor_Room")
            .Must("RoomValue", "Room")
            .May("Link_Boss", "Floor_Boss")
            .May("Link_NPC", "Floor_NPC")
            .May("BGMName", Music);
        From("Floor_Monster").Must("Floor", Floor).Must("Link_Monster", Monster);
        From("Floor_Boss")
            .Must("Link_Monster", Monster)
            .May("Link_(Start|End)_EventAni_Behavior", "EventAni_Behavior.Group")
            .May("IconImg", Icon);
        From("Floor_NPC").May("Link_NPC#", "Character_NPC");
        // The row's own key is the link here: a box row is stored under the floor it belongs to,
        // as are the start info and music rows below.
        From("Floor_Box").Must("UniqueIndex", Floor);
        From("Floor_StartInfo").Must("UniqueIndex", Floor).May("BossImg", Icon).May("FloorName", Text);
        From("Floor_BGM").Must("UniqueIndex", Floor).May("BGMName", Music);
        // Floor0 is split from Floor1 to Floor4 because a chapter needs its first floor, while the
        // other four may be left out.
        From("Chapter")
            .Must("Floor0", Floor)
            .May("Floor[1-4]", Floor)
            .Must("Icon", Picture("UI_Img/ChapterConcept/"))
            .Must("Name Info", Text);
        From("Chapter_Reward")
            .Must("chapter", "Chapter")
            .May("LinkRewardIcon#", Picture(""))
            .May("LinkReward#", RewardGroup);
        From("ImagineBattle").Must("LinkFloor", Floor).May("RewardIcon GroupIcon", Icon);
        From("Arcade_Reward").May("Reward.+", RewardGroup);

        From("Character")
            .May("StatDefault StatLevel StatRemodel", "Character_Stat")
            .Must("Link_Resource", "Character_Figure");
        From("Character_Player_Innovation").May("StatInnovation", "Character_Stat");
        // Template is also a type that these tests call by its bare name, so the link target is
        // written with its class.
        From("Character_Figure").Must("Resource", LinkTarget.Template).May("ExplosionResource", LinkTarget.Template);
        // NPCValue01 is checked as a make group just for rows whose NPCKInd is 3, so the condition
        // keeps other kinds out of this link.
        From("Character_NPC")
            .Must("UniqueIndex", "Character")
            .Must("NPCValue01", "Character_NPC_PartMake.MakeGroup", when: "NPCKInd=3");
        From("Character_NPC_PartMake").Must("Link_PartMake", "Item_Part_Make");
        From(Monster)
            .Must("UniqueIndex", "Character")
            .May("Link_StatCorrect", "Character_MONSTER_Correct.CorrectGroup")
            .May("Link_Reward", "Character_MONSTER_Reward.MonsterGroup")
            .May("Link_AI", "Character_MONSTER_Ai.Group")
            .May("Link_DeathSummonMonster", Monster);
        From("Character_MONSTER_Reward").May("Link_RewardItem#", RewardGroup);
        From("Character_MONSTER_Ai").May("Attack#", "Skill");

        // CharacterTemplate is matched against the Resource column of the figures and not against
        // their key.
        From("Sound").Must("CharacterTemplate", "Character_Figure.Resource").Must("SoundFile", Sound);
        From("System_BGM").May("Title Pause Fever", Music);
        From("System_CoinIcon").Must("IconName", Icon);
    }
}
