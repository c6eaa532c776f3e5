/*
 * Stores the run's hero data and gives other code access to the boss bar and the joystick, whose
 * own objects hold the shown state.
 */
namespace Vexlane;

/// <summary>The HUD of a run.</summary>
public sealed class BattleHUDUI : Behaviour
{
    public UIJoystick joystickLeft = null!;
    public BossHpForUI bossHpForUI = null!;
    public HeroData? heroData;

    public void SetHero(HeroData heroData) => this.heroData = heroData;

    public void SetBossBattleActive(bool active) => bossHpForUI.SetActive(active);

    public bool GetBossBattleActive() => bossHpForUI.SceneObject.ActiveSelf;

    public BossHpForUI GetBossHp() => bossHpForUI;

    public void SetButtonEnable(bool isEnable) => throw new NotImplementedException();

    /// <summary>
    /// Switches the stick's parent, so the flag that GetControllerActive reads on the stick itself
    /// stays as it was.
    /// </summary>
    public void SetControllerActive(bool active) => joystickLeft.Transform.Parent!.SceneObject.SetActive(active);

    public bool GetControllerActive() => joystickLeft.SceneObject.ActiveSelf;

    public void SetJoystickZero() => joystickLeft.position = default;
}
