using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class CallOrderTests
{
    static readonly TexturePage a = new(64, 64),
        b = new(64, 64);

    static readonly Rect whole = new(0, 0, 100, 100);

    /// <summary>
    /// Calls of one quad each, a letter for its page and a digit for where it lies: quads with the same digit overlap,
    /// others do not. "M" is a call of meshes, "c" a quad on page a that writes depth, "k" one on page a under another
    /// clip. Then the calls' numbers in the order they are painted.
    /// </summary>
    public static TheoryData<string, string, string> Cases =>
        new()
        {
            { "calls on one page come together where nothing between overlaps them", "a1 b2 a3 b4", "0 2 1 3" },
            { "a call stays after one that it overlaps", "a1 b1 a1", "0 1 2" },
            { "a call moves past those it does not overlap, up to one that it does", "a1 b2 c3 a4", "0 1 2 3" },
            { "it joins the latest group of its page that it can reach", "a1 b2 a2 b3 a4", "0 1 3 2 4" },
            { "meshes stay where they were listed, and nothing moves past them", "a1 M a2 b3 a4", "0 1 2 4 3" },
            { "quads that test or write depth never move", "a1 b2 c3 b4", "0 1 2 3" },
            { "another clip is another group", "a1 b2 k3 a4 k5", "0 3 1 2 4" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CallsOnOnePageArePaintedTogetherWhereTheOrderCannotShow(string why, string listed, string painted)
    {
        var vertices = new List<ScreenVertex>();
        var calls = new List<DrawCall>();
        foreach (var (index, word) in listed.Split(' ').Index())
        {
            if (word == "M")
            {
                calls.Add(new DrawCall(null, DepthMode.CutOut, whole, 0, 1));
                continue;
            }

            // Each digit is a cell of its own along the x axis.
            var x = (word[1] - '0') * 10;
            vertices.AddRange([
                new(new Vector3(x, 0, 0), Vector2.Zero, default),
                new(new Vector3(x + 8, 0, 0), Vector2.Zero, default),
                new(new Vector3(x + 8, 8, 0), Vector2.Zero, default),
                new(new Vector3(x, 8, 0), Vector2.Zero, default),
            ]);
            var (page, depth, clip) = word[0] switch
            {
                'a' => (a, DepthMode.Ignore, whole),
                'b' => (b, DepthMode.Ignore, whole),
                'c' => (a, DepthMode.CutOut, whole),
                _ => (a, DepthMode.Ignore, new Rect(0, 0, 50, 50)),
            };
            calls.Add(new DrawCall(page, depth, clip, vertices.Count / 4 - 1, 1));
        }

        var order = new CallOrder().Arrange(calls.ToArray(), vertices.ToArray());

        Assert.True(painted == string.Join(' ', order.ToArray()), $"{why}: {string.Join(' ', order.ToArray())}");
    }

    [Fact]
    public void AGroupIsAsLargeAsAllItsCalls()
    {
        // The third call widens the group on page b over the fourth, which overlaps it and so may not move past it.
        ScreenVertex[] vertices = [.. Quad(0, 8), .. Quad(20, 28), .. Quad(40, 48), .. Quad(42, 46)];
        DrawCall[] calls =
        [
            new(a, DepthMode.Ignore, whole, 0, 1),
            new(b, DepthMode.Ignore, whole, 1, 1),
            new(b, DepthMode.Ignore, whole, 2, 1),
            new(a, DepthMode.Ignore, whole, 3, 1),
        ];

        Assert.Equal([0, 1, 2, 3], new CallOrder().Arrange(calls, vertices).ToArray());

        static ScreenVertex[] Quad(float from, float to) =>
            [
                new(new Vector3(from, 0, 0), Vector2.Zero, default),
                new(new Vector3(to, 0, 0), Vector2.Zero, default),
                new(new Vector3(to, 8, 0), Vector2.Zero, default),
                new(new Vector3(from, 8, 0), Vector2.Zero, default),
            ];
    }
}
