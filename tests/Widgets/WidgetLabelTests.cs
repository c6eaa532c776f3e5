/*
 * Checks how labels wrap, size themselves and read colour tags. NewLabel gives each test a label
 * 100 wide, 30 high and with a font size of 20, and the expected wraps and sizes rest on those
 * numbers. ProcessedText shows the text after layout, and a DrawList shows the colours that reach
 * the vertices.
 */
namespace Vexlane.Tests;

public class WidgetLabelTests
{
    static Label NewLabel(Label.Overflow fit, string text)
    {
        var label = new SceneObject().AddComponent<Label>();
        (label.Size, label.FontSize, label.Fit, label.Text) = (new Vector2(100, 30), 20, fit, text);
        return label;
    }

    /// <summary>
    /// Five full-width characters of 20 fill the width of 100. The full stop may not begin a line,
    /// so in the fourth row the character before it moves down too. Korean breaks at the space,
    /// which the line break replaces.
    /// </summary>
    [Theory]
    [InlineData("one [ff0000]two[-] threefold", "one [ff0000]two[-]\nthreefold")]
    [InlineData("a\n\nb", "a\n\nb")]
    [InlineData("一二三四五六七", "一二三四五\n六七")]
    [InlineData("一二三四五。七", "一二三四\n五。七")]
    [InlineData("가나다 라마바사", "가나다\n라마바사")]
    public void TextWrapsWhereItsLanguageAllows(string text, string wrapped) =>
        Assert.Equal(
            wrapped,
            World.Get(text, static (_, text) => NewLabel(Label.Overflow.ResizeHeight, text).ProcessedText)
        );

    [Fact]
    public void ALabelFitsItsTextAtOnceAndOnlyAfterAChange() =>
        World.Run(static _ =>
        {
            var growing = NewLabel(Label.Overflow.ResizeHeight, "a\nb\nc");
            Assert.Equal((100, 74), (growing.Width, growing.Height));
            growing.Text = "a\nb\nc";
            growing.Color = Color.Black;
            // Setting the same text again, or only the colour, must not cause a second layout.
            Assert.Equal((74, 1), (growing.Height, growing.LayoutCount));

            var shrinking = NewLabel(Label.Overflow.Shrink, "Unbreakableword");
            Assert.Equal("Unbreakableword", shrinking.ProcessedText);
            // The word shrinks no further than the width of 100 requires.
            Assert.InRange(shrinking.PrintedSize.X, 90, 100);
            Assert.True(NewLabel(Label.Overflow.ResizeFreely, "Unbreakable word").Width > 120);
        });

    [Fact]
    public void TagsNestAndMalformedOnesArePlainText() =>
        World.Run(static world =>
        {
            var root = Template.Load("UI/Style/Root")!.Clone();
            var label = NewLabel(Label.Overflow.Shrink, "[ff0000]I[00ff00]I[-]I[-][-]I[00]I[0000ff]I[ff]I");
            label.Transform.SetParent(root.Transform);
            var list = new DrawList();
            list.Build(1);
            // Seven letters are to leave five quads, so [00] and [ff] are taken as tags and two
            // letters draw nothing. The surplus [-] has no colour left to close and the text stays
            // white.
            Color[] expected = [new(1, 0, 0), new(0, 1, 0), new(1, 0, 0), Color.White, new(0, 0, 1)];
            Assert.Equal(
                expected.Select(color => PackedColor.Premultiplied(color)),
                list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)
            );

            Assert.Equal("[][fff][gg0000][-[ff0000", Markup.Strip("[][fff][gg0000][-[ff0000"));
            // Fragments that join into whole, broken and nested tags, with half a surrogate pair
            // among them.
            string[] pieces = ["[", "]", "-", "ff", "0", " ", "\n", "漢", "\ud83d", "[-]", "WWWW"];
            for (var i = 0; i < 500; i++)
            {
                label.Text = string.Concat(
                    Enumerable.Range(0, i % 20).Select(_ => pieces[Rng.Range(0, pieces.Length)])
                );
                // Widths run from 0 to 49, so some are too narrow for one character.
                label.Width = i % 50;
                list.Build(1);
                // Layout may change only spaces and line breaks; a lost or doubled character shows
                // here.
                Assert.Equal(Unspaced(label.Text), Unspaced(label.ProcessedText));
            }

            static string Unspaced(string text) => text.Replace(" ", "").Replace("\n", "");
        });
}
