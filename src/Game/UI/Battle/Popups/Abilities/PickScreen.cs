/*
 * Holds time at scale 0 while a subclass's cards are polled, then hides itself and asks for time
 * to resume once one reports a pick.
 */
namespace Vexlane;

/// <summary>A screen that stops play until one of its cards is picked.</summary>
public abstract class PickScreen : Behaviour
{
    public Label toptitleLabel = null!;
    public Label abilSelectLabel = null!;

    bool m_bIsPlay;

    public bool IsPlay => m_bIsPlay;

    protected override void OnEnable() => m_bIsPlay = true;

    protected override void OnDisable() => m_bIsPlay = false;

    protected IEnumerator CoShow(string title, IReadOnlyList<PickButton> cards)
    {
        toptitleLabel.Text = title;
        abilSelectLabel.Text = "Start_AbilityContent".AsKey();
        Time.Scale = 0;
        // A card's click flag lasts one frame, so this must poll every frame.
        while (!cards.Any(static card => card.IsAbilityClickedInThisFrame()))
            yield return Wait.Frame;

        SceneObject.SetActive(false);
        RootUI.ResumeTimeUnlessHeld();
    }
}
