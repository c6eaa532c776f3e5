/*
 * Turns and moves the hero according to the motion that the master machine selects through
 * motionFSM. The motions that travel end in Move, which makes a displacement from a heading and a
 * speed factor and has it checked against solid areas.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroAction
{
    /// <summary>Bullets fly at the gun's height, which the camera shows as this much further up the floor.</summary>
    const float AimDepthOffset = 30;

    /// <summary>
    /// The values index the array in MakeMotionStates, so both must keep the same order.
    /// </summary>
    enum Motion
    {
        Stand,
        Aim,
        Run,
        RunAiming,
        Jump,
        Roll,
    }

    FSMState[] MakeMotionStates() =>
        [
            new(),
            new(FixedUpdate: FaceTarget),
            new(FixedUpdate: () => RunWithStick(1)),
            new(FixedUpdate: RunAiming),
            new(Start: StartArc, FixedUpdate: ArcStep, End: () => SetHeight(0)),
            new(Start: StartRoll, FixedUpdate: RollStep, End: () => SetSquash(0)),
        ];

    void FaceTarget()
    {
        // Without a target the hero keeps the facing it has.
        var target = hero.areaAttackTarget;
        if (target != null)
            hero.Face((target.Transform.Position - hero.tf.Position).XZ() - new Vector2(0, AimDepthOffset));
    }

    void RunWithStick(float speedFactor)
    {
        hero.Face(stick);
        Move(Heading.Of(stick), speedFactor);
    }

    void RunAiming()
    {
        // This faces the hero along the stick, and FaceTarget then overrides it, so the hero can
        // run one way while aiming another. Unarmed, the speed factor is 1.
        RunWithStick(hero.item_weapon?.dataItemPart.m_ChangeSpeed ?? 1);
        FaceTarget();
    }

    void Move(float radAngle, float speedFactor)
    {
        float distance = speedFactor * hero.GetFinalMoveSpeed() * Time.FixedStep;
        var step = distance * Heading.Direction(radAngle);
        // Shut in for a battle, the hero is never squeezed out through the room's walls.
        if (hero.room is { isBattleInThisRoom: true } room)
            CharacterMover.MoveWithCheckSolidWithin(hero.tf, step, hero.solidArea, room.roomRect);
        else
            CharacterMover.MoveWithCheckSolid(hero.tf, step, hero.solidArea);
        // Reports the distance asked for, not what is left of it after the check against solid
        // areas.
        m_BCC.SendData_DisplacementMag(distance);
    }
}
