/*
 * Supplies the waits, shrinking, growing and warping that custom AI routines string together. A
 * warp routine sets custom mode on, shrinks and hides the figure, moves the enemy, then shows and
 * regrows it. GoThinAndWait must come before GoFatAndWait, because it records the scale that the
 * growth returns to.
 */
namespace Vexlane.Game.Enemies;

public sealed partial class EnemyCommander
{
    /// <summary>The steps that custom AI routines are made of.</summary>
    public sealed class Instruction(EnemyCommander enemyCommander)
    {
        const int WarpTries = 10;

        Vector3 originalLocalScale;

        EnemyData Enemy => enemyCommander.enemyData;

        /// <summary>
        /// Only width and depth shrink to 0; the height stays, so the figure narrows to an upright
        /// line.
        /// </summary>
        Vector3 ThinScale => new(0, originalLocalScale.Y, 0);

        /// <summary>
        /// Touching edges count as contained, so a rectangle from 0 to 10 fits a room from 0 to 10.
        /// </summary>
        public static bool IsRectContained(Rect small, Rect big) =>
            big.XMin <= small.XMin && big.XMax >= small.XMax && big.YMin <= small.YMin && big.YMax >= small.YMax;

        public static bool IsRectOverLap(Rect rect, List<Rect> others) => others.Exists(rect.Overlaps);

        public void CustomAIModeOn() => enemyCommander.isCustomAIMode = true;

        public void CustomAIModeOff() => enemyCommander.isCustomAIMode = false;

        public IEnumerator Wait(float waitTime)
        {
            yield return Engine.Wait.Seconds(waitTime);
        }

        public IEnumerator WaitUntilAttackEnd()
        {
            // Only Attack holds the routine here; AttackWait lets it go on.
            while (enemyCommander.Action.State == EnemyAction0.MasterState.Attack)
                yield return Engine.Wait.FixedStep;
        }

        public IEnumerator GoThinAndWait(float requiredTime)
        {
            originalLocalScale = Enemy.charFigure.Transform.LocalScale;
            yield return Scale(originalLocalScale, ThinScale, requiredTime);
            Hide();
        }

        /// <summary>Grows back to the size from before the last shrink.</summary>
        public IEnumerator GoFatAndWait(float requiredTime)
        {
            // Shown first so that the growth can be seen, which also means the enemy can be hit
            // from its first step.
            Show();
            yield return Scale(ThinScale, originalLocalScale, requiredTime);
        }

        /// <summary>Moves to a free point at this distance from the hero, or stays if it finds none.</summary>
        public void Warp(float warpRadius)
        {
            if (HeroManager.GetFirstHero() is not { } hero)
                return;

            var before = Enemy.tf.Position;
            var room = hero.heroData.room;
            var obstacles = room.GetObstacleRectList();
            for (var attempt = 0; attempt < WarpTries; attempt++)
            {
                // The angle covers the full circle, so each try lands on a random point exactly
                // warpRadius from the hero.
                var offset = Heading.Direction(Rng.Range(-MathF.PI, MathF.PI)) * warpRadius;
                // On the ground, even if the hero is in the air.
                Enemy.tf.Position = (hero.Transform.Position.XZ() + offset).ToCarpetPosV3();
                // The rectangle is read from the enemy's area, so the enemy has to be moved before
                // the spot can be tested.
                var place = Enemy.rigidArea.GetNonRotateRect();
                if (IsRectContained(place, room.roomRect) && !IsRectOverLap(place, obstacles))
                {
                    Enemy.tf.Snap();
                    return;
                }
            }
            // After ten failed tries the last tested spot is undone.
            Enemy.tf.Position = before;
        }

        public void Hide() => SetPresent(false);

        public void Show() => SetPresent(true);

        void SetPresent(bool present)
        {
            // Deactivates the figure's object and not the commander's, whose OnDisable would stop
            // the running routine.
            Enemy.charFigure.SceneObject.SetActive(present);
            Enemy.enemyArea.enabled = present;
            Enemy.rigidArea.enabled = present;
        }

        IEnumerator Scale(Vector3 from, Vector3 to, float requiredTime)
        {
            var figure = Enemy.charFigure.Transform;
            var startTime = Time.Now;
            // A time of 0 skips the loop, and with it the division by requiredTime. With 0.5
            // seconds, the scale is halfway after 0.25.
            while (Time.Now - startTime < requiredTime)
            {
                figure.LocalScale = Numbers.Lerp(from, to, (Time.Now - startTime) / requiredTime);
                yield return Engine.Wait.FixedStep;
            }
            // Sets the exact end value, which the last loop step may fall short of.
            figure.LocalScale = to;
        }
    }
}
