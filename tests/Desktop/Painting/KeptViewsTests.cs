/*
 * Tests KeptViews, which tells whether a frame's views paint the same as those last noted. World
 * builds a small frame from scratch each time, Frame passes its four arrays to Match or Note, and
 * the changes dictionary holds named edits that each yield an altered frame. One test moves the
 * same content to other places in the lists; the other applies each edit and expects a mismatch
 * until the result is noted.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class KeptViewsTests
{
    static readonly Rect whole = new(Vector2.Zero, new Vector2(640, 1136));
    static readonly TexturePage page = new(64, 64);
    /// <summary>
    /// Of the same size as page, so that the size cannot tell the two apart.
    /// </summary>
    static readonly TexturePage otherPage = new(64, 64);
    static readonly PackedColor white = new(255, 255, 255, 255);
    /// <summary>
    /// Scale, then offset: x from 0 to 640 and y from 0 to 1136 both become -1 to 1, as 640 * 2 /
    /// 640 - 1 = 1.
    /// </summary>
    static readonly Projection flat = new(new Vector4(2f / 640, 2f / 1136, 0.01f, 0), new Vector4(-1, -1, 0, 0));

    static readonly Mesh pyramid = new(
        [
            new(new Vector3(-1, -1, 0), -Vector3.UnitZ, white),
            new(new Vector3(1, -1, 0), -Vector3.UnitZ, white),
            new(new Vector3(0, 1, 0), -Vector3.UnitZ, white),
        ],
        [0, 1, 2]
    );

    /// <summary>A frame's list: its cameras, the calls that they number, and the quads' corners and meshes that those do.</summary>
    public sealed record Frame(ListedView[] Views, DrawCall[] Calls, ScreenVertex[] Vertices, MeshInstance[] Meshes)
    {
        public bool Matches(KeptViews kept) => kept.Match(Views, Calls, Vertices, Meshes);

        public void NoteIn(KeptViews kept) => kept.Note(Views, Calls, Vertices, Meshes);
    }

    /// <summary>A floor of two quads and a figure, seen by one camera.</summary>
    static Frame World() =>
        new(
            [new ListedView(CameraClear.Color, Color.Black, whole, flat, 0, 2)],
            [new DrawCall(page, DepthMode.Ignore, whole, 0, 2), new DrawCall(null, DepthMode.CutOut, whole, 0, 1)],
            [.. Quad(0, 0), .. Quad(100, 0)],
            [
                new MeshInstance(
                    pyramid,
                    Matrix4x4.CreateTranslation(320, 500, 0),
                    Matrix4x4.Identity,
                    Color.White,
                    default,
                    1,
                    Blend.Alpha
                ),
            ]
        );

    /// <summary>
    /// Four corners go round each quad, so World's second quad is vertices 4 to 7, which the edits
    /// below rely on when they slice the array.
    /// </summary>
    static ScreenVertex[] Quad(float x, float y) =>
        [
            new(new Vector3(x, y, 0), Vector2.Zero, white),
            new(new Vector3(x + 100, y, 0), Vector2.UnitX, white),
            new(new Vector3(x + 100, y + 100, 0), Vector2.One, white),
            new(new Vector3(x, y + 100, 0), new Vector2(0, 1), white),
        ];

    /// <summary>Changes to what the world paints, each of which must have it painted anew.</summary>
    public static TheoryData<string> Changes => [.. changes.Keys];

    /// <summary>
    /// An edit must keep the frame consistent: a call more also raises the view's CallCount to 3
    /// and adds its quad's corners, as a view covers only the calls that it counts. A call fewer
    /// needs just a lower CallCount; the call stays listed but outside the view. The keys are the
    /// theory's data, so a new entry is tested without further code.
    /// </summary>
    static readonly Dictionary<string, Func<Frame, Frame>> changes = new()
    {
        ["the figure moved"] = frame =>
            frame with
            {
                Meshes = [frame.Meshes[0] with { ToScreen = Matrix4x4.CreateTranslation(321, 500, 0) }],
            },
        ["the figure flashed"] = frame => frame with { Meshes = [frame.Meshes[0] with { Flash = Color.White }] },
        ["a quad took on a colour"] = frame =>
            frame with
            {
                Vertices =
                [
                    .. frame.Vertices[..4],
                    frame.Vertices[4] with
                    {
                        Color = new(255, 0, 0, 255),
                    },
                    .. frame.Vertices[5..],
                ],
            },
        ["a quad moved"] = frame => frame with { Vertices = [.. Quad(0, 0), .. Quad(101, 0)] },
        ["the camera's background"] = frame =>
            frame with
            {
                Views = [frame.Views[0] with { Background = Color.White }],
            },
        ["the camera's depth"] = frame =>
            frame with
            {
                Views = [frame.Views[0] with { Projection = flat with { Offset = new Vector4(-1, -1, 0.5f, 0) } }],
            },
        ["a quad fewer"] = frame =>
            frame with
            {
                Calls = [frame.Calls[0] with { Count = 1 }, frame.Calls[1]],
                Vertices = frame.Vertices[..4],
            },
        ["a call more"] = frame =>
            frame with
            {
                Views = [frame.Views[0] with { CallCount = 3 }],
                Calls = [.. frame.Calls, new DrawCall(page, DepthMode.Ignore, whole, 2, 1)],
                Vertices = [.. frame.Vertices, .. Quad(200, 0)],
            },
        ["a call fewer"] = frame => frame with { Views = [frame.Views[0] with { CallCount = 1 }] },
        ["another page"] = frame => frame with { Calls = [frame.Calls[0] with { Page = otherPage }, frame.Calls[1]] },
        ["a camera more"] = frame => frame with { Views = [.. frame.Views, frame.Views[0] with { CallCount = 0 }] },
    };

    [Fact]
    public void TheSameWorldMatchesWhereverTheFrameListsIt()
    {
        var kept = new KeptViews();
        Assert.False(World().Matches(kept));
        World().NoteIn(kept);
        Assert.True(World().Matches(kept));

        // Behind a call, a quad and a mesh of something listed before it, as when a backdrop hid what came first.
        var world = World();
        // FirstCall and each First go up by 1 to skip the added items, so Match must compare what
        // the numbers point to and not the numbers themselves. The leading call belongs to no
        // view, so its quad and the mesh before the figure must not count.
        var later = new Frame(
            [world.Views[0] with { FirstCall = 1 }],
            [
                new DrawCall(page, DepthMode.Ignore, whole, 0, 1),
                world.Calls[0] with
                {
                    First = 1,
                },
                world.Calls[1] with
                {
                    First = 1,
                },
            ],
            [.. Quad(300, 300), .. world.Vertices],
            [world.Meshes[0] with { Tint = Color.Black }, world.Meshes[0]]
        );
        Assert.True(later.Matches(kept));

        // Forget must bring back the state before the first Note, when nothing matches.
        kept.Forget();
        Assert.False(World().Matches(kept));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToWhatTheWorldPaintsHasItPaintedAnew(string change)
    {
        var kept = new KeptViews();
        World().NoteIn(kept);
        // Shows that the unchanged world matches, so the mismatch below is due to the edit alone.
        Assert.True(World().Matches(kept));

        var changed = changes[change](World());
        Assert.False(changed.Matches(kept), change);

        // The changed world, once painted, is what is kept.
        changed.NoteIn(kept);
        // The edit is made again on a fresh world, so the match rests on equal content. The first
        // world no longer matches, as Note replaces what was kept.
        Assert.True(changes[change](World()).Matches(kept), change);
        Assert.False(World().Matches(kept), change);
    }
}
