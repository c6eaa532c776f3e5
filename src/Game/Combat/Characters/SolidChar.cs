/*
 * Outfits a floor object with a figure holder, a solid area and a shadow, and registers script
 * commands that act on it. Init runs the base set-up first, then fills each of the three fields
 * only while it is null, so a repeated call keeps what is there. The animation commands look up
 * their component when they run, trying Animation before Animator.
 */
namespace Vexlane.Game.Combat;

/// <summary>Something that stands on the floor, with a figure, a solid area and a shadow.</summary>
public class SolidChar : AreaHandler
{
    public FigureAdjustForCameraShow? figure;
    public Area solidArea = null!;
    public SceneObject shadow = null!;

    /// <summary>Makes only what the object still lacks.</summary>
    public void Init(
        FigureAdjustForCameraShow holder,
        Area.Initer solid,
        bool canShowShadow,
        IEnumerable<Area.Initer> initers
    )
    {
        Init(initers);
        // When a figure is already held, the passed holder is neither stored nor attached.
        if (figure == null)
        {
            figure = holder;
            holder.AttachAndSetZero(Transform);
        }

        if (solidArea == null)
            solidArea = AddArea(solid.SetAreaType(AreaType.Solid));

        // The shadow takes its size from solidArea, so this has to come after the area is made. An
        // existing shadow ignores canShowShadow.
        if (shadow == null)
        {
            shadow = ShadowManager.MakeShadow(Transform, Vector3.Zero, solidArea.width, solidArea.height).SceneObject;
            shadow.SetActive(canShowShadow);
        }
    }

    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(new("dispose", dispose));
        toAdd.Add(new("gotoFloor", static row => GameStageManager.TransportToNormalFloor((int)row.GetValue1())));
        toAdd.Add(new("playAnimation", PlayAnimation));
        toAdd.Add(StandardScriptMethod.OfRoutine("waitUntilAnimationEnd", CoWaitUntilAnimationEnd));
    }

    public virtual void dispose(ScriptDataAndPlayer row) => Pool.DisposePooledInstance(this);

    void PlayAnimation(ScriptDataAndPlayer row)
    {
        if (GetComponentInChildren<Animation>() is { } animation)
            animation.Play(row.string1);
        else if (GetComponentInChildren<Animator>() is { } animator)
            animator.Play(row.string1);
        else
            Log.Error("[Error] 애니메이션 관련 컴포넌트가 없습니다!");
    }

    IEnumerator CoWaitUntilAnimationEnd(ScriptDataAndPlayer row)
    {
        if (GetComponentInChildren<Animation>() is { } animation)
        {
            while (animation.IsPlaying(row.string1))
                yield return Wait.EndOfFrame;
        }
        else if (GetComponentInChildren<Animator>() is { } animator)
        {
            var state = "Base." + row.string1;
            // Leaving the state ends the wait as well as reaching the end of the clip, so a wait
            // that begins before the state is entered ends at once.
            while (animator.IsInState(state) && animator.NormalizedTime < 1)
                yield return Wait.EndOfFrame;
        }
    }
}
