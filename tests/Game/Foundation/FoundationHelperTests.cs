/*
 * Pins down the results of static helpers for geometry, text, dates, weighted picks, child search
 * and reflection, mostly at their edge cases. Tests that need a scene or the game's services run
 * inside World.Run; the others call the helpers directly.
 */
namespace Vexlane.Tests;

public class FoundationHelperTests
{
    [Fact]
    public void EveryCrossingOfAnAxisParallelEdgeIsFound()
    {
        // The fixed seed repeats the same 5000 cases on each run.
        var random = new RandomStream(3);
        for (var i = 0; i < 5000; i++)
        {
            var y = random.Range(-3000f, 3000f);
            Vector2 below = new(random.Range(-900f, 900f), y - random.Range(1f, 500f));
            Vector2 above = new(random.Range(-900f, 900f), y + random.Range(1f, 500f));
            // The ends stay within 900 sideways and the edge reaches past 1000 both ways, so each
            // segment from below to above must cross it.
            Assert.True(Mathf2.LinesIntersect(new(-1000.3f, y), new(1000.7f, y), below, above));
            // Ends 0.01 short of the edge. At heights up to 3000 floats are about 0.0002 apart, so
            // the gap survives rounding.
            Assert.False(Mathf2.LinesIntersect(new(-1000.3f, y), new(1000.7f, y), below, above with { Y = y - 0.01f }));
        }
    }

    [Fact]
    public void SegmentsAgainstRectangles()
    {
        var rect = new Rect(0, 0, 10, 10);
        Assert.True(Mathf2.RectLineIntersect(rect, new(1, 1), new(2, 2)));
        // The overload that returns a point looks for a crossing of the border, so a segment
        // wholly inside fails here though it passes above.
        Assert.False(Mathf2.RectLineIntersect(rect, new(1, 1), new(2, 2), out _));
        Assert.False(Mathf2.RectLineIntersectAndNotGoThroughOut(rect, new(5, 5), new(20, 5)));
        Assert.True(Mathf2.RectLineIntersectAndNotGoThroughOut(rect, new(-5, 5), new(20, 5)));
        // The nearer rectangle wins although it is listed second. In the next case the ray of
        // length 2 meets no border and ends at 5 + 2 = 7.
        Assert.Equal(new Vector2(0, 5), Mathf2.GetLaserInterPoint(new(-5, 5), 0, 99, [rect with { X = 30 }, rect]));
        Assert.Equal(new Vector2(7, 5), Mathf2.GetLaserInterPoint(new(5, 5), 0, 2, [rect]));
    }

    [Fact]
    public void TextsAreFormatted()
    {
        Assert.Equal("1,234,567 0 -1,500", $"{SB.NumberStr(1234567)} {SB.NumberStr(0)} {SB.NumberStr(-1500)}");
        Assert.Equal("a\n1.5", SB.Str("a\\", "n", 1.5f));
        Assert.Equal("a", SB.NetLineStrSubString("a\n") + SB.NetLineStrSubString(""));
        // 3725 is 1 hour, 2 minutes and 5 seconds; 6000 seconds stay 100 minutes, as ToTime does
        // not carry into hours.
        Assert.Equal("01:02:05 100:00", $"{3725f.ToSimpleHourMinSecond()} {6000.ToTime()}");
        Assert.Equal("2 : 05", 125.9f.ToSimpleMinSecondWithNoMinFormat(" "));
        Assert.Equal("A\nB", "".MergeWithNewLine("A").MergeWithNewLine(null).MergeWithNewLine("B"));
        Assert.Equal(ColorAssist.HexToColor("#37A2D6"), ColorAssist.HexToColor("0x37A2D6FF"));
    }

    [Fact]
    public void SavedDatesKeepTheirHourAndKind()
    {
        var utc = DateTimeHelper.ParseFromStandardUTCFormatString("20190405T13:07:09Z");
        var plain = DateTimeHelper.ParseFromUnspecifiedStandardFormatString("20190405T13:07:09");
        Assert.Equal(("20190405T13:07:09Z", DateTimeKind.Utc), (utc.ToStandardUTCFormatString(), utc.Kind));
        // Equal ticks mean that the hour was not shifted to local time.
        Assert.Equal((utc.Ticks, DateTimeKind.Unspecified), (plain.Ticks, plain.Kind));
    }

    [Fact]
    public void WeightsSetTheChances() =>
        World.Run(static _ =>
        {
            var picks = Enumerable
                .Range(0, 4000)
                .Select(_ => RandomPicker.GetRandomIndexFromWeights([0, 3, 1]))
                .ToList();
            Assert.DoesNotContain(0, picks);
            // Weight 3 out of 4 gives about 3000 of 4000 picks; the margin of 100 is over three
            // standard deviations.
            Assert.InRange(picks.Count(pick => pick == 1), 2900, 3100);
            // With all weights 0 the first item is returned.
            Assert.Equal("a", RandomPicker.GetRandomItemWithWeight(["a", "b"], _ => 0));
        });

    [Fact]
    public void DeepSearchTriesChildrenFirstThenEachSubtreeWhole() =>
        World.Run(static _ =>
        {
            var root = Template
                .Parse(
                    "Root",
                    """
                    children:
                      A: { active: false, children: { Near: {}, Inner: { children: { Far: {} } } } }
                      B: { children: { Far: {} } }
                      Near: {}
                    """
                )
                .Clone()
                .Transform;
            // The direct child wins over A/Near, although A comes first.
            Assert.Same(root.Find("Near"), root.FindDeepChild("Near"));
            // A is searched to its full depth before B, even though it is inactive and B's Far
            // lies higher up.
            Assert.Same(root.Find("A/Inner/Far"), root.FindDeepChild("Far"));
            Assert.Null(root.FindDeepChild("Root"));
        });

    [Fact]
    public void TypesAreFoundBuiltAndDerivedAtRunTime() =>
        World.Run(static _ =>
        {
            Assert.Equal(typeof(AAA), TypeCache.Load(typeof(AAA).FullName!));
            // Arguments choose the constructor: a char and a count build "xx".
            Assert.Equal("xx", typeof(string).GetInstance('x', 2));
            Assert.Throws<MissingMethodException>(() => typeof(AAA).GetInstance(1));
            Assert.Equal(typeof(List<int>), NMReflection.MakeNewInheritType<List<int>>().BaseType);
            Assert.NotNull(NMReflection.CreateNewObject<AAA>("Made"));
            Assert.Null(NMReflection.CreateNewObject<AAAList>("Made"));
        });
}
