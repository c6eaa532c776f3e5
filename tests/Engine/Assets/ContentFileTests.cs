/*
 * Checks that ContentFile.ReadText decodes a file as File.ReadAllText does, whichever Unicode
 * encoding it is in. Each case writes its bytes to a temporary file and compares the two readings,
 * and intact text also with the source string.
 */
using System.Text;

namespace Vexlane.Tests;

public sealed class ContentFileTests
{
    /// <summary>
    /// Has a Windows line end and characters of two and three UTF-8 bytes, so changed line ends or
    /// a wrong decoding show.
    /// </summary>
    const string Text = "objects:\r\n  - name: Zäh € 漢字\n";

    public static TheoryData<string, byte[]> Files =>
        new()
        {
            { "UTF-8", Encoding.UTF8.GetBytes(Text) },
            { "UTF-8 with its mark", [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Text)] },
            { "UTF-16", [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(Text)] },
            {
                "UTF-16 big-endian",
                [.. Encoding.BigEndianUnicode.Preamble, .. Encoding.BigEndianUnicode.GetBytes(Text)]
            },
            { "broken UTF-8", [.. Encoding.UTF8.GetBytes("a: "), 0xC3, 0x28, 0xFF, .. Encoding.UTF8.GetBytes("\n")] },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void ReadsTheTextAsAReaderWouldWithoutItsMark(string encoding, byte[] bytes)
    {
        var path = Path.Combine(Path.GetTempPath(), $"vexlane-{Guid.NewGuid():N}.yaml");
        try
        {
            File.WriteAllBytes(path, bytes);
            var text = new ContentFile(encoding, path).ReadText();

            Assert.Equal(File.ReadAllText(path), text);
            // Broken bytes cannot give back the source text, so only the comparison with the
            // platform's reader applies to them.
            if (!encoding.StartsWith("broken", StringComparison.Ordinal))
                Assert.Equal(Text, text);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
