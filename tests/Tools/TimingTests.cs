using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class TimingTests
{
    const int Samples = 60;

    /// <summary>
    /// The step's figures as the bench takes them (a step at few bullets, one at many, and the bare loop, in turns),
    /// from stand-ins that do so many units of the same work, while the machine slows to a third of its speed for the
    /// middle third of the measure.
    /// </summary>
    [Theory]
    [InlineData("a sound step", 1, 2, false)]
    [InlineData("a sound step through a burst of load", 1, 2, true)]
    [InlineData("a step planted with 4 times the work", 4, 8, false)]
    [InlineData("a step planted with 4 times the work, through a burst", 4, 8, true)]
    [InlineData("a step whose cost grows with the square of the bullets", 1, 16, false)]
    public void TellsTheStepsCostWhateverTheLoad(string step, int fewUnits, int manyUnits, bool burst)
    {
        const int SamplesATurn = 5;
        const int Settle = 1;
        const int Calls = 3 * Samples / SamplesATurn * (SamplesATurn + Settle);
        var machine = new Machine(slowFrom: Calls / 3, slowCalls: burst ? Calls / 3 : 0);
        var medians = Timing.MediansInTurn(
            [new(() => machine.Work(fewUnits)), new(() => machine.Work(manyUnits)), new(() => machine.Work(1))],
            Samples,
            SamplesATurn,
            TimeSpan.Zero,
            Settle
        );
        var (ratio, growth) = (medians[1].Ms / medians[2].Ms, medians[1].Ms / medians[0].Ms);

        Assert.True(Near(ratio, manyUnits) && Near(growth, manyUnits / (double)fewUnits), $"{step}: {ratio}, {growth}");
    }

    /// <summary>
    /// A spell that slows the second work alone, as memory-bound work slows on a loaded machine while the rest does not,
    /// shows in the quarter of its samples that it lasted through.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { false, false, false, false })]
    [InlineData(1, new[] { false, true, false, false })]
    [InlineData(3, new[] { false, false, false, true })]
    public void ShowsASpellOfOneWorkInItsQuarters(int slowQuarter, bool[] slowed)
    {
        const int Quarter = Samples / 4;
        var machine = new Machine(slowFrom: 0, slowCalls: 0);
        var sample = 0;
        var medians = Timing.MediansInTurn(
            [new(() => machine.Work(1)), new(() => machine.Work(sample++ / Quarter == slowQuarter ? 4 : 1))],
            Samples,
            samplesATurn: 5,
            warmUp: TimeSpan.Zero,
            settle: 0
        );

        var even = medians[0].ThreadMs;
        Assert.Equal(slowed, medians[1].ThreadQuarters.Select(ms => ms > 2 * even));
    }

    [Fact]
    public void GivesEachWorkItsSceneAsItsTurnBegins()
    {
        var scene = "";
        var seen = new List<string>();
        Timing.MediansInTurn(
            [
                new(() => seen.Add(scene), Enter: () => scene = "few"),
                new(() => seen.Add(scene), Enter: () => scene = "many"),
            ],
            samples: 4,
            samplesATurn: 2,
            warmUp: TimeSpan.Zero,
            settle: 0
        );

        Assert.Equal(["few", "few", "many", "many", "few", "few", "many", "many"], seen);
    }

    /// <summary>
    /// The step's measure takes more rounds while in fewer than five of them both the walk and the bare loop are near
    /// their quickest: a spell through most of the first nine rounds, or one that ends only late, calls for more, and so
    /// does a neighbour on the core that slows the bare loop while the walk stays quick; walks that are all slow alike
    /// do not. Bare loops left out are 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.9, 1.0, 0.95, 1.1, 0.88, 1.05, 0.9, 1.0, 0.92 }, null, true)]
    [InlineData(new[] { 1.1, 1.05, 3.7, 3.9, 3.4, 3.6, 3.0, 1.2, 1.4 }, null, false)]
    [InlineData(new[] { 2.1, 3.0, 3.1, 2.1, 1.1, 3.0, 2.8, 3.2, 2.0, 0.9, 0.95, 1.0, 0.9 }, null, true)]
    [InlineData(new[] { 2.1, 3.0, 3.1, 2.1, 1.1, 3.0, 2.8, 3.2, 2.0, 0.9, 0.95, 1.0 }, null, false)]
    [InlineData(new[] { 3.0, 3.2, 3.1, 3.3, 3.0 }, null, true)]
    [InlineData(new[] { 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0 }, new[] { 0.2, 0.4, 0.2, 0.38, 0.2, 0.41, 0.2 }, false)]
    [InlineData(new[] { 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0 }, new[] { 0.2, 0.4, 0.2, 0.22, 0.2, 0.41, 0.2 }, true)]
    [InlineData(new double[0], null, false)]
    public void TakesMoreRoundsUntilFiveAreQuick(double[] walks, double[]? bares, bool enough) =>
        Assert.Equal(enough, StepBenchmark.HasQuickRounds(References(walks, bares), wanted: 5, tolerance: 0.25));

    /// <summary>The rounds that count are those whose slower reference is nearest its quickest, never by the step.</summary>
    [Theory]
    [InlineData(
        new[] { 1.0, 1.3, 1.0, 1.0, 1.1, 1.0, 1.0 },
        new[] { 0.2, 0.2, 0.4, 0.2, 0.2, 0.2, 0.36 },
        new[] { 0, 1, 3, 4, 5 }
    )]
    [InlineData(
        new[] { 1.0, 1.6, 1.0, 1.0, 1.1, 1.0, 1.0 },
        new[] { 0.2, 0.2, 0.4, 0.2, 0.2, 0.2, 0.2 },
        new[] { 0, 3, 4, 5, 6 }
    )]
    public void CountsTheRoundsWhoseWalkAndBareLoopWereQuickest(double[] walks, double[] bares, int[] counted) =>
        Assert.Equal(counted, StepBenchmark.QuickestRounds(References(walks, bares), wanted: 5));

    static StepBenchmark.Reference[] References(double[] walks, double[]? bares) =>
        [.. walks.Select((walk, i) => new StepBenchmark.Reference(walk, bares?[i] ?? 1))];

    static bool Near(double figure, double expected) => Math.Abs(figure / expected - 1) < 0.3;

    /// <summary>Does so many units of work, each three times over for a stretch of its calls.</summary>
    sealed class Machine(int slowFrom, int slowCalls)
    {
        readonly double[] values = [.. Enumerable.Range(1, 16384).Select(i => (double)i)];
        int calls;

        public double Sum { get; private set; }

        public void Work(int units)
        {
            calls++;
            var slow = calls > slowFrom && calls <= slowFrom + slowCalls;
            for (var i = 0; i < units * (slow ? 3 : 1); i++)
            {
                foreach (var value in values)
                    Sum += Math.Sqrt(value);
            }
        }
    }
}
