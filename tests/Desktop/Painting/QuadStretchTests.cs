/*
 * Checks how QuadPainter.StretchEnd splits a call's quads into draws. Quads and draws are written
 * as strings of letters; the test turns the letters into kinds, walks from stretch to stretch, and
 * writes each stretch back with the letter of the kind it is painted as. A white quad painted as
 * tinted therefore shows up as t instead of w.
 */
using Vexlane.Desktop;
using Kind = Vexlane.Desktop.QuadPainter.QuadKind;

namespace Vexlane.Tests;

public sealed class QuadStretchTests
{
    /// <summary>
    /// These two lengths sit on either side of the threshold: at LongWhiteStretch white quads get a
    /// draw of their own, one fewer and they join their tinted neighbours.
    /// </summary>
    static readonly string longWhite = new('w', QuadPainter.LongWhiteStretch);
    static readonly string shortWhite = new('w', QuadPainter.LongWhiteStretch - 1);

    /// <summary>
    /// A call's quads, a letter each: t tinted, w white, s solid and tinted, S solid and white. Then its draws, apart by
    /// "|", each a letter for each quad as the draw paints it.
    /// </summary>
    public static TheoryData<string, string, string> Calls =>
        new()
        {
            { "white text on its tinted outline shares one draw", "twtwtw", "tttttt" },
            { "a call of white quads alone stays untinted", "wwww", "wwww" },
            { "a long white stretch is painted alone", $"t{longWhite}t", $"t|{longWhite}|t" },
            { "a short white stretch goes with the tinted", $"t{shortWhite}t", $"t{shortWhite.Replace('w', 't')}t" },
            { "solid quads never share a draw with others", "tSSwsst", "t|SS|w|ss|t" },
            { "tinted solid quads take their white neighbours", "sSsS", "ssss" },
            { "a short white stretch before a long one goes with the tinted", $"wwt{longWhite}", $"ttt|{longWhite}" },
        };

    [Theory]
    [MemberData(nameof(Calls))]
    public void QuadsThatDifferOnlyInTheirTintShareADraw(string why, string quads, string draws)
    {
        var kinds = quads.Select(KindOf).ToArray();
        var painted = new List<string>();
        for (var next = 0; next < kinds.Length; )
        {
            // The end is exclusive, so it is also the next start. In "tSSwsst" the starts are 0,
            // 1, 3, 4 and 6, giving t|SS|w|ss|t.
            var last = QuadPainter.StretchEnd(kinds, next, out var kind);
            // Without progress the loop would not end.
            Assert.True(last > next, why);
            painted.Add(new string(LetterOf(kind), last - next));
            next = last;
        }
        Assert.Equal(draws, string.Join('|', painted));
    }

    static Kind KindOf(char letter) =>
        letter switch
        {
            't' => Kind.None,
            'w' => Kind.White,
            's' => Kind.Solid,
            'S' => Kind.Solid | Kind.White,
            _ => throw new ArgumentException(letter.ToString()),
        };

    static char LetterOf(Kind kind) =>
        kind switch
        {
            Kind.None => 't',
            Kind.White => 'w',
            Kind.Solid => 's',
            _ => 'S',
        };
}
