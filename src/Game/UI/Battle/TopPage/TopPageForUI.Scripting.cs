/*
 * Gives command scripts their names for the page's controls, for two commands and for one number.
 * Each registering method lets the base add its entries first. The two commands start and end a
 * routine that sets the shot group's buttons in each frame, on in dodge mode and off outside it.
 */
namespace Vexlane.Game.UI.Battle;

// What command scripts can address and ask of the page.
public sealed partial class TopPageForUI
{
    Routine? coEnableShotByDodgeModeCoroutine;

    static bool IsHeroInDodgeMode => HeroManager.GetFirstHero() is { } first && first.heroData.isDodgeMode;

    /// <summary>
    /// The group is the attack button's parent, which must already carry an ObjectForUI; the jump
    /// and pause buttons are given one as they are registered.
    /// </summary>
    ObjectForUI ShotGroup => btnAttack.Transform.Parent!.GetComponent<ObjectForUI>()!;

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        // Add throws on a name already present, so these names must be new to the dictionary.
        toAdd.Add("joystick", joystickLeft);
        toAdd.Add("joyStickMoveArea", GetComponentInChildren<UnfixedController>(includeInactive: true)!);
        toAdd.Add("shot", ShotGroup);
        toAdd.Add("jump", btnJump.SceneObject.AddComponent<ObjectForUI>());
        toAdd.Add("fever", btnFever.SceneObject.AddComponent<ObjectForUI>());
        toAdd.Add("rebootTimer", rebootTimer);
        toAdd.Add("pause", Transform.FindDeepChild("Btn_Menu")!.SceneObject.AddComponent<ObjectForUI>());
    }

    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(new("startEnableShotByDodgeModeCoroutine", _ => StartEnableShotByDodgeModeCoroutine()));
        toAdd.Add(new("endEnableShotByDodgeModeCoroutine", _ => EndEnableShotByDodgeModeCoroutine()));
    }

    public override void AddStandardScriptNumberVariableWhenInit(Dictionary<string, StandardScriptNumberVariable> toAdd)
    {
        base.AddStandardScriptNumberVariableWhenInit(toAdd);
        // Reads 1 in dodge mode and 0 otherwise, also when there is no hero.
        toAdd.Add(new("isDodgeMode", null, () => IsHeroInDodgeMode ? 1 : 0));
    }

    public void StartEnableShotByDodgeModeCoroutine()
    {
        // Without this a second start would overwrite the only handle to the first routine, which
        // could then not be stopped.
        EndEnableShotByDodgeModeCoroutine();
        coEnableShotByDodgeModeCoroutine = StartRoutine(CoEnableShotByDodgeModeCoroutine());
    }

    public void EndEnableShotByDodgeModeCoroutine()
    {
        // The buttons keep the state that the routine's last frame gave them.
        StopRoutine(coEnableShotByDodgeModeCoroutine);
        coEnableShotByDodgeModeCoroutine = null;
    }

    IEnumerator CoEnableShotByDodgeModeCoroutine()
    {
        var group = ShotGroup;
        // Has no end of its own: it runs until the routine is stopped.
        while (true)
        {
            group.SetButtonEnable(IsHeroInDodgeMode);
            yield return Wait.Frame;
        }
    }
}
