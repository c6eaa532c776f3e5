/*
 * Checks how table text becomes rows, from splitting lines to loading all tables on first use. The
 * lower tests feed text straight to the line reader, to a row's DoField or to Load; the others put
 * CSV content into the world and go through TableManager. Line numbers matter throughout, because
 * a complaint about broken content names its file and line.
 */
namespace Vexlane.Tests;

public class TableLoadingTests
{
    [Fact]
    public void Lines_break_on_CR_and_LF_only_and_keep_their_order() =>
        World.Run(static _ =>
        {
            // The first line is dropped as a header even though it looks like a row. A written
            // backslash and n becomes a line break inside the cell, spaces are kept, and the line
            // separator and form feed stay part of the text.
            var areas = Load<Data_AreaList>("1,header\r30, a\\nb \n\n10,c\u2028d\fe\r\n20,,extra\n");

            Assert.Equal(
                [(30, " a\nb "), (10, "c\u2028d\fe"), (20, "")],
                areas.m_Data.Values.Select(row => (row.m_UniqueIndex, row.m_AreaName))
            );
            Assert.Null(areas.GetRow(1));
        });

    [Theory]
    [InlineData("", "")]
    [InlineData("header", "")]
    [InlineData("header\n", "")]
    [InlineData("header\r\n\r\n", "")]
    [InlineData("h\na", "2:a")]
    [InlineData("h\ra\rb\r", "2:a|3:b")]
    [InlineData("h\r\na\r\n\r\nb", "2:a|4:b")]
    [InlineData("h\r\r\na\n\rb", "3:a|5:b")]
    [InlineData("h\n\\n\nx\\ny\\", "2:\n|3:x\ny\\")]
    public void Data_lines_are_numbered_as_an_editor_does(string text, string expected)
    {
        var read = new List<string>();
        foreach (var line in TableText.ReadDataLines(text))
            read.Add($"{line.Number}:{line.Text}");

        Assert.Equal(expected, string.Join("|", read));
        // Both readers must agree on numbers and text.
        Assert.Equal(
            expected,
            string.Join("|", TableText.DataLines(text).Select(line => $"{line.Number}:{line.Line}"))
        );
    }

    [Fact]
    public void Unreadable_numbers_give_zero_whatever_the_culture() =>
        World.Run(static _ =>
        {
            // German writes the decimal sign as a comma and groups digits with a point, so parsing
            // by culture could turn 1.5 into 15.
            Thread.CurrentThread.CurrentCulture = new("de-DE");
            (string Cell, int Whole, float Real)[] cases =
            [
                (" -12 ", -12, -12),
                ("-16", -16, -16),
                ("-17", -17, -17),
                ("1007", 1007, 1007),
                ("1008", 1008, 1008),
                ("-2147483648", int.MinValue, int.MinValue),
                ("1.5", 0, 1.5f),
                ("2e3", 0, 2000),
                ("3000000000", 0, 3e9f),
                ("", 0, 0),
                ("abc", 0, 0),
                ("NaN", 0, 0),
                ("Infinity", 0, 0),
            ];
            foreach (var (cell, whole, real) in cases)
            {
                // The fields start at 7 so that a zero is seen to be written and not merely left
                // from the start. A cell such as 1.5 is no whole number and gives 0 in one field,
                // but 1.5 in the other.
                var row = new Data_Item_Part_StatusRow { m_StatusKind = 7, m_StatusMin = 7 };
                row.DoField($"1,1,{cell},{cell},0,0");
                Assert.Equal((whole, real), (row.m_StatusKind, row.m_StatusMin));
            }
        });

    [Theory]
    [InlineData("1,1,1,100,90,10,0,icon", "The key 1 is repeated")]
    [InlineData("2,1,1,100,90,10,0", "The line has 7 cells")]
    [InlineData("2,1,1,100,,10,0,icon", "ChargeValueDefault must be a whole number")]
    public void A_broken_line_stops_loading_and_is_named(string line, string complaint)
    {
        var message = World.Get(
            line,
            static (world, line) =>
            {
                world.AddContent("tables/CSV/Data_GoodsCharge.csv", $"header\n1,x,1,100,90,10,0,icon\n\n{line}");
                return Assert
                    .Throws<ContentException>(() => TableManager.CreateTable(out Data_GoodsChargeList _))
                    .Message;
            }
        );

        Assert.StartsWith($"tables/CSV/Data_GoodsCharge.csv:4: {complaint}", message);
    }

    /// <param name="readAhead">As a host has them read while its window opens.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_use_loads_every_table_from_its_own_file(bool readAhead) =>
        World.Run(
            readAhead,
            static (world, readAhead) =>
            {
                world.AddContent("tables/CSV/Data_Country_Cash.csv", "header\n5,a,b,1,2,c");
                world.AddContent("tables/CSV/Data_Room.csv", "header\n5,[1!2]");
                world.AddContent("tables/CSV/Data_Stage.csv", "header\nfirst,rooms");
                if (readAhead)
                    TableManager.ReadAhead();

                Assert.Equal("c", TableManager._DATA_COUNTRY_CASH.GetRow(5)!.m_StoreID);
                // A comma would end the cell, so the JSON in the file has an exclamation mark in
                // its place, which loading turns back.
                Assert.Equal("[1,2]", TableManager._DATA_ROOM.GetRow(5)!.m_Json);
                // This table is keyed by text, unlike the other two.
                Assert.Equal("rooms", TableManager._DATA_STAGE.GetRow("first")!.m_Rooms);
                // Going through the fields by reflection includes tables added later, so one that
                // is never loaded fails here.
                Assert.All(
                    typeof(TableManager).GetFields(),
                    field => Assert.NotNull(field.GetValue(TableManager.instance))
                );
            }
        );

    [Fact]
    public void A_broken_table_read_ahead_is_named_by_the_first_use() =>
        World.Run(static world =>
        {
            world.AddContent(
                "tables/CSV/Data_GoodsCharge.csv",
                "header\n1,x,1,100,90,10,0,icon\n1,x,1,100,90,10,0,icon"
            );
            // Reading ahead must not throw on the repeated key. The error is kept until the first
            // use of the instance, which reports it with the file and line.
            TableManager.ReadAhead();

            _ = TableManager.instance;
            world.ExpectError("tables/CSV/Data_GoodsCharge.csv:3: The key 1 is repeated");
        });

    [Fact]
    public void Neither_a_copy_nor_the_script_view_changes_a_row() =>
        World.Run(static _ =>
        {
            var scripts = Load<Data_NPC_BehaviorList>("header\n1,2,wait,a,3,b,4,c,5,d,6");
            IScriptData view = scripts.GetRow(1)!;

            // A write through the script view is dropped, and a write to a copied row stays in the
            // copy. The values compared below are those of the text: number1 is 3 and number4 is
            // 6.
            view.number1 = 9;
            scripts.CopyTable().GetRow(1)!.m_Number4 = 9;

            Assert.Equal(
                (2, "wait", 3f, "d", 6f),
                (view.group, view.command, view.number1, view.string4, view.number4)
            );
        });

    /// <summary>
    /// The text needs a header line, since loading skips the first one.
    /// </summary>
    static T Load<T>(string text)
        where T : BaseTableList, new()
    {
        var table = new T();
        TableManager.LoadTableFromText(text, table);
        return table;
    }
}
