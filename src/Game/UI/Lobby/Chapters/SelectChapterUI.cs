/*
 * Lets the player step through chapters with buttons or swipes, and stores the choice only when
 * the select button is pressed. The current chapter lives in SelectChapterLayout; Selected reads
 * it and Move changes it. OnEnable starts from the saved RecentChapter, and CoPlay then redraws
 * the labels and buttons from Selected frame after frame. Leaving by the back button keeps the
 * saved chapter as it was.
 */
namespace Vexlane;

/// <summary>Browses the chapters, and hands the chosen one back as the profile's recent chapter.</summary>
public sealed class SelectChapterUI : BackClosedScreen
{
    SelectChapterLayout selectChapterLayout = null!;
    Button selectButton = null!;
    Button prevButton = null!;
    Button nextButton = null!;
    Button backToMainButton = null!;
    Label titleLabel = null!;
    Label discriptionLabel = null!;
    Label selectLabel = null!;
    Label numberLabel = null!;
    SwipeDetector swipeDetector = null!;

    /// <summary>
    /// Must be ascending and not empty, since the first and last entries serve as the limits for
    /// browsing.
    /// </summary>
    static List<int> Chapters => ChapterInformer.sortedChapters;

    int Selected => selectChapterLayout.GetSelectedChapter();

    public void OnClickSelectButton()
    {
        SaveManager.singleton.RecentChapter = Selected;
        SceneObject.SetActive(false);
    }

    public void OnClickPrevButton() => Move(-1);

    public void OnClickNextButton() => Move(1);

    public void OnClickBackToMainButton() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        selectChapterLayout = GetComponentInChildren<SelectChapterLayout>(includeInactive: true)!;
        swipeDetector = GetComponent<SwipeDetector>()!;
        this.FindIfEmpty(ref selectButton, "Btn_Select");
        this.FindIfEmpty(ref prevButton, "Prev");
        this.FindIfEmpty(ref nextButton, "Next");
        this.FindIfEmpty(ref backToMainButton, "Btn_Back");
        this.FindIfEmpty(ref titleLabel, "Label_StageNAme");
        this.FindIfEmpty(ref discriptionLabel, "Label_Info");
        this.FindIfEmpty(ref selectLabel, "Label_Select");
        this.FindIfEmpty(ref numberLabel, "Label_Number");
        selectButton.onClick.Set(OnClickSelectButton);
        prevButton.onClick.Set(OnClickPrevButton);
        nextButton.onClick.Set(OnClickNextButton);
        backToMainButton.onClick.Set(OnClickBackToMainButton);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        selectChapterLayout.SetSelectedChapter(SaveManager.singleton.RecentChapter);
        selectChapterLayout.SetChapterOrderPositionToTargetPosition();
        selectLabel.Text = "UI_Select".AsKey();
        StartRoutine(CoPlay());
    }

    protected override void OnFrame()
    {
        // A swipe to the right goes back, as if the previous card were pulled into view, and a
        // swipe to the left goes forward.
        switch (swipeDetector.GetSwipedDirectionInThisFrame())
        {
            case SwipeDetector.SwipeDirection.Right:
                Move(-1);
                break;
            case SwipeDetector.SwipeDirection.Left:
                Move(1);
                break;
        }
    }

    /// <summary>
    /// Steps by chapter number, not by place in the list, so it relies on the numbers being
    /// consecutive. With chapters 1 to 10, a step of 1 from 10 gives 11, which is clamped back to
    /// 10.
    /// </summary>
    void Move(int chapters) =>
        selectChapterLayout.SetSelectedChapter(Math.Clamp(Selected + chapters, Chapters[0], Chapters[^1]));

    /// <summary>
    /// Reads the selection anew each frame, so the screen follows it whether a button, a swipe or
    /// the layout itself changed it.
    /// </summary>
    IEnumerator CoPlay()
    {
        while (true)
        {
            var chapter = ChapterInformer.Get(Selected);
            prevButton.SetActive(Selected != Chapters[0]);
            nextButton.SetActive(Selected != Chapters[^1]);
            numberLabel.Text = SB.Str("UI_Stage_Chapter".AsKey(), " ", Selected);
            titleLabel.Text = chapter?.GetName().AsKey() ?? "";
            discriptionLabel.Text = chapter?.GetInfo().AsKey() ?? "";
            // A chapter that fails this test can still be browsed but not chosen. A missing
            // chapter also hides the button, and leaves the title and description blank.
            selectButton.SetActive(chapter?.IsUnlockable() ?? false);
            yield return Wait.EndOfFrame;
        }
    }
}
