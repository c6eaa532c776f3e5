namespace Vexlane.Widgets;

/// <summary>A widget that shows text with <see cref="Markup"/> tags. It is laid out when needed, and only after a change.</summary>
public class Label : Widget
{
    public enum Overflow
    {
        /// <summary>Wraps, and makes the letters smaller until the text fits.</summary>
        Shrink,

        /// <summary>Wraps, and leaves out the lines that do not fit.</summary>
        Clamp,

        /// <summary>Never wraps, and takes the size of the text.</summary>
        ResizeFreely,

        /// <summary>Wraps, and takes the height of the text.</summary>
        ResizeHeight,
    }

    public enum Align
    {
        /// <summary>To the side of the pivot.</summary>
        Automatic,
        Left,
        Center,
        Right,
    }

    const float ShrinkStep = 0.96f;
    const float SmallestShare = 0.25f;

    public Align align;

    /// <summary>The width of the outline; 0 for none.</summary>
    public float outline;
    public Color outlineColor = Color.Black;
    public bool gradient;
    public Color gradientTop = Color.White;
    public Color gradientBottom = Color.White;

    readonly TextLayout layout = new();

    /// <summary>The font of the layout; null when the layout is out of date.</summary>
    Font? font;
    float printedFontSize;

    [Authored]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    [Authored]
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 24;

    [Authored]
    public FontWeight Weight
    {
        get;
        set => Change(ref field, value);
    } = FontWeight.Bold;

    /// <summary>A language tag for text that is not in the game's language; else empty.</summary>
    [Authored]
    public string Language
    {
        get;
        set => Change(ref field, value);
    } = "";

    [Authored]
    public Overflow Fit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    [Authored]
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1.25f;

    [Authored]
    public bool UseTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The text with a line break wherever it wraps.</summary>
    public string ProcessedText => Laid().WithBreaks(Text);

    public Vector2 PrintedSize => new(Laid().Width * printedFontSize, HeightOf(layout.Lines.Count));

    /// <summary>The font size after shrinking.</summary>
    public float PrintedFontSize
    {
        get
        {
            Laid();
            return printedFontSize;
        }
    }

    /// <summary>How often it has been laid out.</summary>
    public int LayoutCount { get; private set; }

    protected internal override void Draw(DrawList list, Color color)
    {
        Laid();
        if (outline > 0)
            DrawLetters(list, color, outline * printedFontSize / FontSize);
        DrawLetters(list, color, 0);
    }

    private protected override void SettleSize()
    {
        if (Fit is Overflow.ResizeFreely or Overflow.ResizeHeight)
            Laid();
    }

    private protected override void OnResized() => font = null;

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        (setting, font) = (value, null);
        if (IsActiveAndEnabled && Fit is (Overflow.ResizeFreely or Overflow.ResizeHeight))
            ScrollView.ContentChanged(Transform);
    }

    TextLayout Laid()
    {
        var current = Font.Get(Weight, Language == "" ? null : Language);
        if (font == current)
            return layout;

        (font, printedFontSize) = (current, FontSize);
        LayoutCount++;
        var box = StoredSize;
        layout.Read(Text, current, UseTags);
        layout.Wrap(Fit == Overflow.ResizeFreely ? float.PositiveInfinity : box.X / FontSize);
        while (
            Fit == Overflow.Shrink
            && printedFontSize > FontSize * SmallestShare
            && (layout.CutsWord || !Holds(layout.Lines.Count))
        )
        {
            printedFontSize *= ShrinkStep;
            layout.Wrap(box.X / printedFontSize);
        }

        if (Fit is Overflow.ResizeFreely or Overflow.ResizeHeight)
        {
            var width = Fit == Overflow.ResizeFreely ? MathF.Ceiling(layout.Width * FontSize) : box.X;
            Resize(new Vector2(width, MathF.Ceiling(HeightOf(layout.Lines.Count))));
        }
        return layout;
    }

    float HeightOf(int lines) => (Font.LineHeight + (lines - 1) * LineSpacing) * printedFontSize;

    // The room above and below the letters of a line may stick out.
    bool Holds(int lines) => HeightOf(lines) - (Font.LineHeight - 1) * printedFontSize <= StoredSize.Y + 0.01f;

    void DrawLetters(DrawList list, Color color, float fatten)
    {
        var lines = layout.Lines.Count;
        while (Fit == Overflow.Clamp && lines > 1 && !Holds(lines))
            lines--;

        var (box, anchor) = (LocalRect, Pivot.Fraction());
        var side = align == Align.Automatic ? anchor.X : (align - Align.Left) / 2f;
        var top = box.YMax - (box.Height - HeightOf(lines)) * (1 - anchor.Y);
        for (var row = 0; row < lines; row++)
        {
            var line = layout.Lines[row];
            var pen = new Vector2(
                box.XMin + (box.Width - line.Width * printedFontSize) * side,
                top - (Font.Ascent + row * LineSpacing) * printedFontSize
            );
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = layout.Letters[i];
                var (low, high) = Shades(letter, color, isOutline: fatten > 0);
                if (low.A > 0 || high.A > 0)
                    list.Glyph(font!, letter.Code, printedFontSize, pen, low, high, fatten);
                pen.X += letter.Advance * printedFontSize;
            }
        }
    }

    (Color Bottom, Color Top) Shades(TextLayout.Letter letter, Color color, bool isOutline)
    {
        var alpha = color.A * letter.Alpha * (letter.Color?.A ?? 1);

        // The outline fades faster, because it would show through the fading letter.
        var shade = isOutline
            ? outlineColor with
            {
                A = outlineColor.A * alpha * alpha,
            }
            : (letter.Color ?? color) with
            {
                A = alpha,
            };
        return gradient && !isOutline ? (shade * gradientBottom, shade * gradientTop) : (shade, shade);
    }
}
