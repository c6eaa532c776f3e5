/*
 * Types out a label's text over real time, so a paused game does not stop it. Enabling only sets
 * flags. The next OnFrame reads the full text from the label, types every letter that is due,
 * advances the fades, and calls Complete once all is typed and opaque. The label is both source
 * and display, so the full text must be put back before another run reads it.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Reveals the text of the label on its object letter by letter, in real time, each time it is enabled.</summary>
public sealed class AdvancedTypewriter : Behaviour
{
    /// <summary>
    /// The same two-digit alpha markup that Fade writes, here with alpha 0.
    /// </summary>
    const string Invisible = "[00]";

    public int charsPerSecond = 20;

    /// <summary>Seconds, like the two delays. At 0 a letter appears at once.</summary>
    public float fadeInTime;
    public float delayOnPeriod;
    public float delayOnNewLine;
    public ScrollView? scrollView;

    /// <summary>What is not typed yet keeps its room.</summary>
    public bool keepFullDimensions;
    public List<MethodCall> onFinished = [];

    readonly List<FadeEntry> mFade = [];
    Label mLabel = null!;
    string mFullText = "";
    string lastShown = "";
    int mCurrentOffset;
    float mNextChar;
    bool mReset = true;

    /// <summary>The typewriter whose finish calls are running.</summary>
    public static AdvancedTypewriter? current { get; private set; }

    public bool isActive { get; private set; }

    string HiddenRest => keepFullDimensions ? Invisible + mFullText[mCurrentOffset..] : "";

    public void Finish()
    {
        if (!isActive)
            return;

        // While a reset is pending, mFullText still belongs to the last run, so the label's own
        // text is left alone.
        if (!mReset)
        {
            mCurrentOffset = mFullText.Length;
            mFade.Clear();
            Show(mFullText);
        }
        if (keepFullDimensions)
            RefreshScrollView();
        Complete();
    }

    public void ResetToBeginning()
    {
        // Finishing first puts the whole text back for the restart to read. It also runs the
        // finish calls if a run was active.
        Finish();
        mReset = isActive = true;
        OnFrame();
    }

    public void SetStartPosition(int position)
    {
        // Reads the text at once, so that the clamp below uses the right length.
        ResetToBeginning();
        (mCurrentOffset, mNextChar) = (Math.Clamp(position, 0, mFullText.Length), 0);
        mFade.Clear();
        Show(mFullText[..mCurrentOffset]);
    }

    protected override void OnEnable() => mReset = isActive = true;

    // The next run reads the label, and must not find only the part that was typed.
    protected override void OnDisable()
    {
        // If the label differs from what was last shown, other code has set a new text, which must
        // not be overwritten.
        if (!mReset && mLabel != null && mLabel.Text == lastShown)
            Show(mFullText);
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        if (mReset)
            Restart();
        // One frame may type several letters: at 20 per second, a frame of 0.1 seconds has about
        // two due.
        while (mCurrentOffset < mFullText.Length && mNextChar <= Time.RealNow)
            TypeNext();

        if (mFade.Count > 0)
            Fade();
        else if (mCurrentOffset == mFullText.Length)
            Complete();
    }

    void Restart()
    {
        mLabel = GetComponent<Label>()!;
        (mReset, mCurrentOffset, mNextChar, mFullText) = (false, 0, 0, mLabel.ProcessedText);
        mFade.Clear();
        if (keepFullDimensions)
            RefreshScrollView();
    }

    void TypeNext()
    {
        var last = mCurrentOffset;
        charsPerSecond = Math.Max(charsPerSecond, 1);
        // Tags are skipped together with the letter after them, so a half-typed tag never shows.
        while (Markup.TagLength(mFullText, mCurrentOffset) is > 0 and var tag)
            mCurrentOffset += tag;

        // No letter follows a tag that ends the text.
        mCurrentOffset = Math.Min(mCurrentOffset + 1, mFullText.Length);
        // Zero means that no letter has been timed yet. Later times build on the previous due
        // time, not on now, so slow frames do not slow the typing. At 20 per second, a full stop
        // with a delay of 0.5 puts the next letter 0.55 seconds later.
        mNextChar = (mNextChar == 0 ? Time.RealNow : mNextChar) + 1f / charsPerSecond + PauseAfter(last);

        if (fadeInTime != 0)
        {
            mFade.Add(new FadeEntry(last, mFullText[last..mCurrentOffset], 0));
            return;
        }

        Show(mFullText[..mCurrentOffset] + HiddenRest);
        if (!keepFullDimensions)
            RefreshScrollView();
    }

    /// <summary>
    /// A full stop counts only before a space, a control character or the end, so "3.5" does not
    /// pause.
    /// </summary>
    float PauseAfter(int at) =>
        mFullText[at] switch
        {
            '\n' => delayOnNewLine,
            '.' or '!' or '?' when at + 1 == mFullText.Length || mFullText[at + 1] <= ' ' => delayOnPeriod,
            _ => 0,
        };

    void Fade()
    {
        for (var i = 0; i < mFade.Count; i++)
            mFade[i] = mFade[i] with { alpha = mFade[i].alpha + Time.RealDelta / fadeInTime };
        // Older entries are never less opaque than newer ones, so the finished ones leave from the
        // front and the text before the first remaining entry is fully opaque.
        mFade.RemoveAll(static entry => entry.alpha >= 1);

        var opaque = mFullText[..(mFade.Count > 0 ? mFade[0].index : mCurrentOffset)];
        // An alpha of 0.5 gives 127.5, which rounds to 128 and is written as "[80]".
        var fading = mFade.Select(static entry =>
            $"[{(int)MathF.Round(Numbers.Clamp01(entry.alpha) * 255):X2}]{entry.text}"
        );
        Show(opaque + string.Concat(fading) + HiddenRest);
    }

    void Show(string text) => mLabel.Text = lastShown = text;

    void RefreshScrollView()
    {
        if (scrollView != null)
            scrollView.UpdatePosition();
    }

    /// <summary>
    /// The active flag drops before the calls run, so one of them may restart this typewriter
    /// without finishing it again.
    /// </summary>
    void Complete()
    {
        (isActive, current) = (false, this);
        onFinished.InvokeAll();
        current = null;
    }

    readonly record struct FadeEntry(int index, string text, float alpha);
}
