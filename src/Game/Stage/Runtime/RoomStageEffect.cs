/*
 * Plays the sequences around a boss fight as coroutines: camera moves, cutscenes, boss animations
 * and the hiding and return of the HUD. Room calls PlayStartStageEffect from its intro state and
 * PlayEndStageEffect from its defeat state, then watches the hero's waiting flag or
 * coroutinePlayer.isPlaying to learn when to go on. Both calls store the boss and the hero in
 * fields that the later steps read. A sequence has to release the hero at its end, and OnDisable
 * does so when it is cut short.
 */
namespace Vexlane.Game.Stage;

/// <summary>Stages a boss's entrance and its defeat, holding the hero still meanwhile.</summary>
public sealed class RoomStageEffect : Behaviour
{
    const float CameraMoveSeconds = 1;
    const int EndingScriptGroup = 3;
    const string CutsceneMusic = "BGM_Ending";

    HeroCommander hero = null!;
    EnemyCommander enemyBoss = null!;

    public CameraCommander cameraCommander { get; set; } = null!;
    public ExclusiveCoroutinePlayer coroutinePlayer { get; private set; } = null!;

    /// <summary>
    /// Valid only after one of the play methods has stored a boss, and only for an enemy that has a
    /// boss row.
    /// </summary>
    Data_Floor_BossRow BossRow => enemyBoss.enemyData.dataFloorBoss!;
    AnimPlayer BossAnimation => enemyBoss.enemyData.battleCharAction!.attackAnimPlayer;

    public static IEnumerator WaitForEventAnim(int groupID) =>
        ((IStandardScriptableTarget)UIObjectCommander.singleton.eventAni).standardScriptableFlow!.MakeIEnumerator(
            groupID
        );

    public void PlayStartStageEffect(EnemyCommander enemyBoss, HeroCommander hero)
    {
        this.enemyBoss = enemyBoss;
        this.hero = hero;
        // Either a start cut in the table or an event animation is reason enough. With neither,
        // nothing is played and the hero is not held, so the room can go on to its battle.
        if (!TableText.IsUnset(BossRow.m_Link_StartCut) || enemyBoss.CanPlayStartEventAni())
            coroutinePlayer.Play(PlayStartStageEffectCor());
    }

    /// <summary>
    /// The wrapped sequence is only created by the call in the argument; as an iterator it runs no
    /// step until CoEndWrap yields it, which may be much later.
    /// </summary>
    public void PlayEndStageEffect(EnemyCommander enemyBoss, HeroCommander hero)
    {
        this.enemyBoss = enemyBoss;
        this.hero = hero;
        if (!TableText.IsUnset(BossRow.m_Link_EndCut) || enemyBoss.CanPlayEndEventAni())
            coroutinePlayer.Play(CoEndWrap(PlayEndStageEffectCor()));
        else
            BossAnimation.Stop();
    }

    /// <summary>Asks the clip itself: a dead boss's player is no longer stepped, and never learns that it has ended.</summary>
    public IEnumerator WaitForBossAnim()
    {
        do yield return Wait.FixedStep;
        while (BossAnimation.animation.IsPlaying(BossAnimation.recentAnimName));
    }

    protected override void OnCreate() => coroutinePlayer = new ExclusiveCoroutinePlayer(this);

    // Else a sequence cut short by the floor's end would still count as playing in the room's next use, and the hero,
    // who lives on into a floor built anew after its destruction, would be held still there.
    protected override void OnDisable()
    {
        // Has to be asked before Stop, after which isPlaying no longer tells that a sequence was
        // cut short. The hero is null if this room has not staged anything yet.
        if (coroutinePlayer.isPlaying && hero != null)
            hero.SetWaitForStageEffect(false);
        coroutinePlayer.Stop();
    }

    /// <summary>
    /// The cutscene's music replaces the current one, so the usual choice of music is made again
    /// afterwards.
    /// </summary>
    static IEnumerator PlayCutscene(int groupID)
    {
        BGMPlayer.Play(CutsceneMusic);
        yield return WaitForEventAnim(groupID);
        BGMPlayer.PlayFeverOrRoomOrFloor();
    }

    static void ShowHud(bool withBossBar) =>
        RoomScreens.WithHud(hud =>
        {
            hud.SceneObject.SetActive(true);
            hud.SetBossBattleActive(withBossBar);
        });

    IEnumerator PlayStartStageEffectCor()
    {
        hero.SetWaitForStageEffect(true);
        enemyBoss.StartWaitEffectState();
        yield return LookAtBoss();

        if (enemyBoss.CanPlayStartEventAni())
        {
            // Raised only around the cutscene, while waitForStageEffect holds for the whole
            // sequence.
            hero.heroData.waitForStageEffectButPlayAnim = true;
            yield return PlayCutscene(BossRow.m_Link_Start_EventAni_Behavior);
            hero.heroData.waitForStageEffectButPlayAnim = false;
        }

        enemyBoss.StartStartStageEffectState();
        yield return WaitForBossAnim();
        yield return cameraCommander.MoveToCertainPointCor(hero.Transform.Position.XZ(), CameraMoveSeconds);

        cameraCommander.isFixedUpdateBanned = false;
        // Ends the room's intro state. No yield follows, so the hero, the boss and the HUD are all
        // released in the same step.
        hero.SetWaitForStageEffect(false);
        enemyBoss.StartNormalEffectState();
        ShowHud(withBossBar: true);
    }

    IEnumerator PlayEndStageEffectCor()
    {
        hero.SetWaitForStageEffect(true);
        BossAnimation.Stop();
        // The boss's end state starts once on either path: here, before the camera moves, when
        // there is no cutscene, and otherwise after the cutscene. It must come before
        // WaitForBossAnim, which waits for the animation.
        if (!enemyBoss.CanPlayEndEventAni())
            enemyBoss.StartEndStageEffectState();
        yield return LookAtBoss();

        if (enemyBoss.CanPlayEndEventAni())
        {
            yield return PlayCutscene(BossRow.m_Link_End_EventAni_Behavior);
            enemyBoss.StartEndStageEffectState();
        }

        yield return WaitForBossAnim();
        yield return cameraCommander.MoveBackCor(CameraMoveSeconds);

        hero.SetWaitForStageEffect(false);
        // Comes last for the boss, because the camera move reads its position and WaitForBossAnim
        // its animation.
        enemyBoss.Dispose();
        ShowHud(withBossBar: false);
    }

    /// <summary>After the tower's last boss, the ending follows the outro.</summary>
    IEnumerator CoEndWrap(IEnumerator outro)
    {
        if (!GameStageManager.IsGoToTitleBossClearEventAniMode())
        {
            yield return outro;
            yield break;
        }

        var animation = enemyBoss.GetComponentInChildren<Animation>();
        if (animation != null)
            animation.Stop();
        BulletManager.RemoveAllBullets();
        // The hero is held only inside the outro, so it can still collect this boss's drops here.
        // The coroutine counts as playing meanwhile, which keeps the room in BossDefeated.
        yield return Wait.While(() =>
            LootObjectManager.lootObjects.Any(loot => loot.GetComponent<LootObjectData>()!.IsDropper50FloorBoss())
        );
        yield return outro;

        RoomScreens.WithHud(hud => hud.SetButtonEnable(false));
        // The HUD is drawn over the cutscene player, and Escape would leave the won run through its pause screen.
        RoomScreens.WithHud(hud => hud.SceneObject.SetActive(false));
        yield return WaitForEventAnim(EndingScriptGroup);
        ShowHud(withBossBar: false);
        RoomScreens.WithHud(hud => hud.SetButtonEnable(true));
    }

    /// <summary>
    /// Not an iterator itself: the HUD is hidden as soon as this is called, and the caller yields
    /// the camera move that it returns. The HUD stays hidden until ShowHud ends the sequence.
    /// </summary>
    IEnumerator LookAtBoss()
    {
        RoomScreens.WithHud(hud => hud.SceneObject.SetActive(false));
        return cameraCommander.MoveToCertainPointCor(enemyBoss.Transform.Position.XZ(), CameraMoveSeconds);
    }
}
