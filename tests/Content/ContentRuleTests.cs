/*
 * Gives rules content with a known fault and checks that they report it, so that a rule which no
 * longer finds anything is noticed. FaultsWith adds the altered file to a world and runs a single
 * rule there by name. The tests differ in how they build that file: lines appended to a shipped
 * table, or a whole template, scene or drawing. The test of text keys needs no world and calls
 * TextKeysInCode directly.
 */
namespace Vexlane.Tests;

public class ContentRuleTests
{
    const string Rewards = "tables/CSV/Data_Reward.csv";
    const string Texts = "tables/CSV/Data_SystemString.csv";
    const string Recipes = "tables/CSV/Data_Item_Craft.csv";

    [Theory]
    [InlineData(nameof(TableShape), Rewards, "-1,1,0,1,1,1", "6 cells for 5")]
    [InlineData(nameof(TableShape), Rewards, "-1,1,0,1.5,1", "RewardCount \"1.5\"")]
    [InlineData(nameof(TableShape), Rewards, "-1,1,0,1,1\n-1,1,0,1,1", "The key -1")]
    [InlineData(nameof(ItemLinks), Rewards, "-1,1,77,1,1", "\"77\" is not in Data_Item")]
    [InlineData(
        nameof(CombatLinks),
        "tables/CSV/Data_OneShotPattern.csv",
        "-1,1,1,1,-7,0,0,0,0,0,0,0,0,1",
        "Data_Bullet_Pattern"
    )]
    [InlineData(nameof(WorldLinks), "tables/CSV/Data_System_BGM.csv", "-1,nowhere,0,", "sound/BGM/")]
    [InlineData(nameof(Translations), Texts, "-1,new,a,a,a,a,a,,,", "String_JP is empty")]
    [InlineData(nameof(Translations), Texts, "-1,new,{0},{0},{1},{0},{0},,,{0}", "String_SPA has other")]
    [InlineData(nameof(Translations), Texts, "-1,epic,a,a,a,a,a,,,a", "already has epic")]
    [InlineData(nameof(CraftRows), Recipes, "-1,1,9,1001,x,28301,28302,290001,0,290003,0,0,1,0,1,0,0,10", "empty slot")]
    [InlineData(
        nameof(CraftRows),
        Recipes,
        "-1,2,9,2001,x,28301,28302,290001,290002,290003,290004,0,1,1,1,1,0,10",
        "first 3"
    )]
    [InlineData(nameof(CraftRows), Recipes, "-1,3,9,0,x,28301,28302,290001,0,0,0,0,1,0,0,0,0,10", "makes nothing")]
    [InlineData(
        nameof(CraftRows),
        Recipes,
        "-1,1,9,4001,x,28301,28302,290001,0,0,0,0,1,0,0,0,0,10",
        "can make no part"
    )]
    [InlineData(nameof(CraftRows), Recipes, "-1,4,9,1001,x,28301,28302,290001,0,0,0,0,1,0,0,0,0,10", "can make a part")]
    [InlineData(
        nameof(CraftRows),
        "tables/CSV/Data_Item_Part_Upgrade.csv",
        "-1,201100,9,290001,290002,290003,290004,0,1,1,1,1,0,10",
        "first 3"
    )]
    [InlineData(nameof(GeneratedTables), "tables/CSV/Data_Talent_Price.csv", "-1,1,1", "tools/ContentBuild")]
    public void A_bad_last_line_is_reported_with_its_file_and_number(
        string rule,
        string file,
        string lines,
        string complaint
    )
    {
        // The shipped table must end in a line break, or the first added line would run on from
        // its last row.
        var text = File.ReadAllText(Path.Combine(Repository.Content, file)) + lines;
        // The fault must point to the last line, whose number is the count of line breaks plus
        // one. Three shipped lines and two added ones hold four breaks, so the place ends in 5; of
        // two rows with the same key, it is the second that must be reported.
        var place = $"{file}:{text.Count('\n') + 1}: ";

        Assert.Contains(FaultsWith(rule, file, text), fault => fault.StartsWith(place) && fault.Contains(complaint));
    }

    /// <summary>
    /// Both texts name the unknown component on their second line, which is why the fault must hold
    /// ":2" after the file.
    /// </summary>
    [Theory]
    [InlineData("templates/Broken.yaml", "active: true\nNoSuchComponent: {}")]
    [InlineData("scenes/broken.yaml", "objects:\n  Root: { NoSuchComponent: {} }")]
    public void A_broken_template_or_scene_is_reported(string file, string text) =>
        Assert.Contains(FaultsWith(nameof(TemplatesAndScenes), file, text), fault => fault.Contains($"{file}:2"));

    /// <summary>
    /// The cases fall short in different ways: a burst with no EffectCommonAnimMethod, a played
    /// clip whose event is Hide, and a clip with DisposeToPool that nothing plays.
    /// </summary>
    [Theory]
    [InlineData("Particles: { sprite: Particle/dot, burst: 1 }")]
    [InlineData("EffectCommonAnimMethod: {}\nAnimation: { play: a, clips: { a: { events: { 1: Hide } } } }")]
    [InlineData("EffectCommonAnimMethod: {}\nAnimation: { clips: { a: { events: { 1: DisposeToPool } } } }")]
    public void An_effect_that_a_row_names_and_that_never_ends_is_reported(string text) =>
        Assert.Contains(
            FaultsWith(nameof(EffectsEnd), "templates/Prefab/effect/break_hero.yaml", text),
            fault => fault.Contains("break_hero")
        );

    /// <summary>
    /// The frame spans 4 to 40 on both axes. Radius 22 around 22 reaches from 0 to 44 and is cut,
    /// while radius 17 reaches from 5 to 39 and fits. At an opacity of 0.05 the large circle is cut
    /// as well, but counts as too faint to show.
    /// </summary>
    [Theory]
    [InlineData("<circle cx=\"22\" cy=\"22\" r=\"22\" fill=\"#ff3d8b\"/>", true)]
    [InlineData("<circle cx=\"22\" cy=\"22\" r=\"22\" fill=\"#ff3d8b\" fill-opacity=\"0.05\"/>", false)]
    [InlineData("<circle cx=\"22\" cy=\"22\" r=\"17\" fill=\"#ff3d8b\"/>", false)]
    public void A_bullet_whose_frame_cuts_off_what_shows_is_reported(string drawing, bool cut)
    {
        var sheet = $"""
            <svg xmlns="http://www.w3.org/2000/svg">
              <symbol id="enemy_orb" viewBox="4 4 36 36">{drawing}</symbol>
            </svg>
            """;

        Assert.Equal(
            cut,
            FaultsWith(nameof(BulletFrames), "art/Bullet.svg", sheet).Any(fault => fault.Contains("enemy_orb is cut"))
        );
    }

    [Fact]
    public void Whole_text_keys_are_found_in_code_and_built_ones_are_not()
    {
        // A constant is followed to its text, and both branches of a condition count. Joined,
        // interpolated or row-read texts give no key. Lines are numbered from 1, so the constant's
        // own line is 1 and the first keys are on 2.
        const string Source = """
            const string Title = "title";
            StringAssist.AsKey("ok") + StringAssist.AsKey(Title);
            StringAssist.AsKey(won ? "win" : "lose") + "next".AsKey();
            StringAssist.AsKey("boss" + n) + StringAssist.AsKey($"boss{n}") + StringAssist.AsKey(row.m_Name);
            """;

        Assert.Equal([(2, "ok"), (2, "title"), (3, "win"), (3, "lose"), (3, "next")], TextKeysInCode.KeysIn(Source));
    }

    static string[] FaultsWith(string rule, string file, string text) =>
        World.Get(
            (rule, file, text),
            static (world, given) =>
            {
                // The content has to be in place before the rule runs, since TableFile keeps the
                // rows it has once read.
                world.AddContent(given.file, given.text);
                return ContentRule.Run(given.rule);
            }
        );
}
