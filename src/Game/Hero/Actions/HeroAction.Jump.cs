/*
 * Carries the hero through a jump and the roll after it. StartJump and StartLanding run when their
 * master states begin: they switch the hero's areas, start the clip and the dust, and start the
 * timer that lets the state end. Meanwhile the motion machine runs ArcStep and RollStep, which set
 * height and squash from motion_t. The direction is fixed in StartArc and used again by the roll,
 * so a roll relies on the jump before it.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroAction
{
    const float JumpTime = 0.25f;
    const float RiseTime = 0.1f;
    const float FallStartTime = 0.15f;
    const float JumpHeight = 160;
    const float JumpClipSpeed = 1.2f;
    const float JumpSpeedFactor = 2;
    const float RollTime = 0.175f;
    const float RollClipSpeed = JumpClipSpeed / 0.7f;
    const float SquashTime = 0.05f;
    const float SquashDepth = 0.3f;
    const float DustDepthOffset = 11.794f;

    /// <summary>
    /// Cleared when a roll starts and set when its timer ends; until then only death or stun can
    /// end the RollAfterJump state.
    /// </summary>
    bool doMasterTrans;

    /// <summary>Seconds into the current jump or roll.</summary>
    float motion_t;
    float progress;
    float jumpRadAngle;
    Routine? rollTimer;

    /// <summary>A parabola that is 1 at offset 0, and 0 at the given distance on either side.</summary>
    static float Hump(float offset, float halfWidth) => 1 - offset * offset / (halfWidth * halfWidth);

    void StartJump()
    {
        hero.heroArea.enabled = false;
        hero.SetToDodgeAreaEnableAndInitJumpModeRelatedFields(true);
        Begin(Motion.Jump, JumpClip);
        animPlayer.RestartCurrentAnim();

        var dust = RaiseDust("Prefab/effect/jump_soar");
        // The instance is pooled and may still be mirrored from its last use, so the sign is taken
        // off first.
        float width = MathF.Abs(dust.LocalScale.X);
        dust.LocalScale = dust.LocalScale with { X = stick.X > 0 ? width : -width };

        // A stun can cut a roll short, and its timer must not end the next one.
        m_BCC.StopRoutine(rollTimer);
        animation[JumpClip]!.Speed = JumpClipSpeed;
        m_BCC.StartRoutine(
            AnimPattern.None(JumpTime, End: () => masterFSM.ReserveTransState((int)MasterState.RollAfterJump))
        );
        if (Tutorial.MODE_CountJump)
            Tutorial.OnHeroJump();
    }

    void StartLanding()
    {
        hero.heroArea.enabled = true;
        hero.MakeDodgeBarriorWhenLandingStartIfCan();
        hero.SetToDodgeAreaEnableAndInitJumpModeRelatedFields(false);
        Begin(Motion.Roll, JumpClip);
        RaiseDust("Prefab/effect/jump_land");

        doMasterTrans = false;
        animation[JumpClip]!.Speed = RollClipSpeed;
        rollTimer = m_BCC.StartRoutine(AnimPattern.None(RollTime, End: EndRoll));
    }

    void EndRoll()
    {
        // StartJump and StartLanding set the speed on the same clip state, so it is put back to 1
        // here.
        animation[JumpClip]!.Speed = 1;
        doMasterTrans = true;
    }

    Transform RaiseDust(string path)
    {
        var feet = hero.tf.Position;
        var template = ResourceCache.sceneObject.Load(path)!;
        return Pool.GetPooledInstance(template, new Vector3(feet.X, 0, feet.Z - DustDepthOffset)).Transform;
    }

    void StartArc()
    {
        motion_t = progress = 0;
        jumpRadAngle = isStickMoved ? Heading.Of(stick) : hero.GetFacing();
    }

    // Between the rise and the fall the hero hangs.
    void ArcStep()
    {
        Move(jumpRadAngle, JumpSpeedFactor);
        if (motion_t < RiseTime)
            progress = Hump(motion_t - RiseTime, RiseTime);
        else if (motion_t >= FallStartTime)
            progress = Hump(motion_t - FallStartTime, JumpTime - FallStartTime);
        // Half-way through the rise, at 0.05 seconds, progress is 0.75 and the height 120;
        // half-way through the fall, at 0.2 seconds, they are the same.
        SetHeight(progress * JumpHeight);
        motion_t += Time.FixedStep;
    }

    void StartRoll() => motion_t = 0;

    void RollStep()
    {
        Move(jumpRadAngle, JumpSpeedFactor);
        // The body sinks from its full height to 0.7 of it within 0.05 seconds and stays there
        // until the end of the roll motion resets it.
        SetSquash(motion_t < SquashTime ? Hump(motion_t - SquashTime, SquashTime) : 1);
        motion_t += Time.FixedStep;
    }

    void SetHeight(float height) => hero.tf.Position = hero.tf.Position with { Y = height };

    void SetSquash(float share) => hero.tf.LocalScale = hero.tf.LocalScale with { Y = 1 - SquashDepth * share };
}
