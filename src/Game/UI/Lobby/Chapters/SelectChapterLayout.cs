/*
 * Two endless routines, started in OnEnable, share chapterOrderPosition: one glides it towards the
 * selected chapter, the other scales and places the cards from it and shifts this object.
 * Selecting a chapter moves nothing itself; it records the choice and raises a flag, which the
 * glide routine picks up on its next pass.
 */
namespace Vexlane;

/// <summary>The carousel of chapter cards, which glides to the selected one and enlarges it.</summary>
public sealed class SelectChapterLayout : Behaviour, IAutoStage<int>
{
    const float GlideRealSeconds = 0.5f;
    const float SideScale = 0.64f;
    const float CentreScale = 0.9f;
    const float Gap = 50;

    AutoStageDelegate<SelectChapterLayoutItem, int> autoStageDelegate = null!;
    /// <summary>
    /// This is a chapter's value, not its place in the row; OrderOf converts it.
    /// </summary>
    int selectedChapter;

    // Both count cards from the first, and the position is fractional during a glide.
    float chapterOrderPosition;
    float targetChapterOrderPosition;
    bool recalculateTargetChapterPositionAndSpeed;

    public int GetSelectedChapter() => selectedChapter;

    public void SetSelectedChapter(int chapter)
    {
        selectedChapter = chapter;
        recalculateTargetChapterPositionAndSpeed = true;
    }

    /// <summary>
    /// Jumps without a glide. The flag is needed as well: the routine then restarts with start and
    /// target equal, while otherwise it would overwrite the position from its old start.
    /// </summary>
    public void SetChapterOrderPositionToTargetPosition()
    {
        chapterOrderPosition = OrderOf(selectedChapter);
        recalculateTargetChapterPositionAndSpeed = true;
    }

    public void SetStagingDatas(List<int> stagingDatas) => autoStageDelegate.SetStagingDatas(stagingDatas);

    public List<int> GetStagingDatas() => autoStageDelegate.GetStagingDatas();

    protected override void OnCreate() => autoStageDelegate = new(Transform, SelectChapterLayoutItem.Rent);

    protected override void OnEnable()
    {
        // The cards are staged from the same sorted list that OrderOf searches, so an order is
        // also a card's index.
        SetStagingDatas(ChapterInformer.sortedChapters);
        recalculateTargetChapterPositionAndSpeed = true;
        StartRoutine(CoSetNormalizedScrollValueByTargetChapter());
        StartRoutine(CoSetItemSizeAndPositionByChapterPosition());
    }

    static int OrderOf(int chapter) => ChapterInformer.sortedChapters.IndexOf(chapter);

    IEnumerator CoSetNormalizedScrollValueByTargetChapter()
    {
        float startPosition = 0;
        float startTime = 0;
        while (true)
        {
            // A new glide starts from the present position, so a choice made midway continues
            // without a jump.
            if (recalculateTargetChapterPositionAndSpeed)
            {
                (startPosition, startTime) = (chapterOrderPosition, Time.RealNow);
                targetChapterOrderPosition = OrderOf(selectedChapter);
                recalculateTargetChapterPositionAndSpeed = false;
            }
            // After 0.25 s progress is 0.5, so a glide from card 1 to card 3 stands at 2.
            var progress = (Time.RealNow - startTime) / GlideRealSeconds;
            chapterOrderPosition = Numbers.Lerp(startPosition, targetChapterOrderPosition, progress);
            yield return Wait.FixedStep;
        }
    }

    IEnumerator CoSetItemSizeAndPositionByChapterPosition()
    {
        while (true)
        {
            // At least one card is required, because with none the upper limit would be -1 and
            // Math.Clamp would throw. The clamp also brings the -1 of an unlisted chapter to the
            // first card.
            if (autoStageDelegate.GetStagedItems() is [_, ..] cards)
                LayOut(cards, Math.Clamp(chapterOrderPosition, 0, cards.Count - 1));
            yield return Wait.FixedStep;
        }
    }

    void LayOut(List<SelectChapterLayoutItem> cards, float position)
    {
        float x = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            // The card at the position gets 0.9, one half a step away 0.77 and one a full step
            // away 0.64.
            var scale = Numbers.Lerp(CentreScale, SideScale, Math.Abs(position - i));
            cards[i].Transform.LocalScale = new(scale, scale, 1);
            // Centres lie half of each width plus the gap apart: widths of 200 and 300 give 250 +
            // 50 = 300.
            if (i > 0)
                x += (cards[i - 1].GetSize().X + cards[i].GetSize().X) / 2 + Gap;
            cards[i].Transform.LocalPosition = new(x, 0, 0);
        }

        // At the last card left and right are the same, which keeps the index within the list.
        var left = (int)position;
        var right = Math.Min(left + 1, cards.Count - 1);
        // The container moves against the cards, bringing the current position to its parent's
        // origin: at 1.25, with cards 1 and 2 at 300 and 620, it goes to -380.
        Transform.LocalPosition = -Numbers.Lerp(
            cards[left].Transform.LocalPosition,
            cards[right].Transform.LocalPosition,
            position - left
        );
    }
}
