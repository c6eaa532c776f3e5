/*
 * Finds the animated limbs beneath a boss by object name and starts an idle or attack clip on the
 * body, on one leg or on them all. PlayAll looks the limbs up itself if there is no body yet.
 * PlayMain, PlayAllLeg and PlayLeg do not, so Init or InitIfRequired must run before them.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Plays one clip on a boss whose body and legs are animated apart.</summary>
public sealed class EnemyBossOctoExtend : Behaviour
{
    public enum PlayState
    {
        None,
        Idle,
        Attack,
    }

    public SceneObject? main;
    public List<SceneObject> legList = [];

    public static void Play(SceneObject? limb, PlayState state)
    {
        if (limb != null && state != PlayState.None)
            limb.GetComponent<Animation>()!.PlayByNamePart(state == PlayState.Attack ? "attack" : "combate_idle");
    }

    public void Init()
    {
        var limbs = GetComponentsInChildren<Animation>(includeInactive: true).Select(limb => limb.SceneObject).ToList();
        main = limbs.FindLast(limb => limb.Name == "enemy_boss_octo_main");
        legList = limbs.FindAll(limb => limb.Name.Contains("enemy_boss_octo_leg"));
        // The order by name gives PlayLeg's index its meaning, whatever order the hierarchy search
        // returned.
        legList.SortByName();
    }

    public void InitIfRequired()
    {
        if (main == null)
            Init();
    }

    public void PlayAll(PlayState state)
    {
        InitIfRequired();
        PlayMain(state);
        PlayAllLeg(state);
    }

    public void PlayMain(PlayState state) => Play(main, state);

    public void PlayAllLeg(PlayState state) => legList.ForEach(leg => Play(leg, state));

    public void PlayLeg(int index, PlayState state) => Play(legList[index], state);
}
