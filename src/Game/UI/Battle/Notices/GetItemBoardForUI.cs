namespace Vexlane.Game.UI.Battle;

/// <summary>The board that announces what the hero has just gained.</summary>
public sealed class GetItemBoardForUI : ObjectForUI
{
    const float AbilitySeconds = 5;

    /// <summary>
    /// How far the notice line rises while a console menu is open, from the foot of the screen to just above the strip
    /// of buttons that the menu shows there: time stands still meanwhile, so the line stays up until the menu closes.
    /// </summary>
    const float RiseOverConsoleHint = 60;

    float homeY = float.NaN;

    /// <summary>Carries the screen registry's pick-up notices.</summary>
    public Label label = null!;
    public Label labelAbility = null!;

    /// <summary>Every call hides the label at the end of its own term, whatever it shows by then.</summary>
    public void ShowAbilityDiscription(int abilityType)
    {
        if (IsActiveAndEnabled)
            StartRoutine(CoShowAbility(AbilityDataHelper.GetFromType(abilityType)));
    }

    protected override void OnCreate()
    {
        this.FindIfEmpty(ref label, "Label");
        this.FindIfEmpty(ref labelAbility, "Label_Ability");
    }

    protected override void OnEnable()
    {
        label.SetActive(false);
        labelAbility.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!label.SceneObject.ActiveSelf)
            return;

        var place = label.Transform.LocalPosition;
        if (float.IsNaN(homeY))
            homeY = place.Y;
        var y = ActivableMenu.fieldModeLockHolder.isLocked ? homeY + RiseOverConsoleHint : homeY;
        if (place.Y != y)
            label.Transform.LocalPosition = place with { Y = y };
    }

    IEnumerator CoShowAbility(Data_AbilityRow ability)
    {
        labelAbility.Text = $"{ability.m_Name.AsKey()} : {ability.m_Discription.AsKey()}";
        labelAbility.SetActive(true);
        yield return Wait.Seconds(AbilitySeconds);
        labelAbility.SetActive(false);
    }
}
