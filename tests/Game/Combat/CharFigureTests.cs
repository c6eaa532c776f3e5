/*
 * Checks the figure of a character: where its model, areas and shadow sit, and how AnimPlayer runs
 * its clips. The first tests build a whole character, change its angle or position, and read the
 * parts that should follow. The others drive an AnimPlayer directly, where a clip is chosen with
 * ChangeAnimImm and then carried forward by Run. Shots counted by AnimMethod tell how often a clip
 * has played.
 */
namespace Vexlane.Tests;

public sealed class CharFigureTests
{
    [Fact]
    public void AModelFacesItsCharactersAngleAndCarriesItsAreas() =>
        World.Run(static _ =>
        {
            var fighter = Fighter.Make(AreaType.Hero, new Vector3(100, 0, 50));
            var muzzle = fighter.Action.animMethod.shooterArray[0];
            // At angle 0 the figure faces along x, with the muzzle 20 ahead of its centre at 100.
            // After the turn to -90 that reach lies along z instead.
            Assert.Equal(120, muzzle.Transform.Position.X, 0.01f);
            fighter.Data.rotDegY = -90;
            Assert.Equal(100, muzzle.Transform.Position.X, 0.01f);
            Assert.True(muzzle.Transform.Position.Z > 60);
            Assert.Same(fighter.Data.rotTf, muzzle.baseTf);
            // The body stays a 40 by 40 box centred on (100, 50), whichever way the model is
            // turned.
            Assert.Equal(new Rect(80, 30, 40, 40), fighter.Body.GetNonRotateRect());
            Assert.Equal(
                [AreaType.Hero, AreaType.Solid],
                fighter.Data.charFigure.areaList.Select(area => area.areaType)
            );
            Assert.InRange(fighter.Data.GetUIYBias(), 100, 145);
        });

    [Fact]
    public void AReusedCharacterKeepsOneSetOfPartsAndItsShadowStaysOnTheGround() =>
        World.Run(static world =>
        {
            Fighter.AddShadowManager();
            var solid = new SceneObject().AddComponent<SolidChar>();
            var holder = FigureAdjustForCameraShowManager.MakeYExpand(new SceneObject());
            // The second Init on the same component must reuse the areas, shadow and holder of the
            // first, or the counts below would grow.
            for (var life = 0; life < 2; life++)
                solid.Init(
                    holder,
                    new Area.Initer().SetWidth(40).SetHeight(10),
                    true,
                    [new Area.Initer().SetAreaType(AreaType.Npc)]
                );
            Assert.Equal((2, 2), (solid.GetComponents<Area>().Length, solid.Transform.ChildCount));
            // The area is 40 by 10, yet the shadow is 40 both ways.
            Assert.Equal(new Vector3(40, 40, 1), solid.shadow.Transform.LocalScale);

            // Lifts the character to a height of 80. The shadow must follow on x and z but stay at
            // 0.1.
            solid.Transform.Position = new Vector3(10, 80, 20);
            world.Host.Frames(2);
            Assert.True(Vector3.Distance(new Vector3(10, 0.1f, 20), solid.shadow.Transform.Position) < 0.01f);
        });

    [Theory]
    [InlineData(AnimPlayer.AnimEndType.Once, 1)]
    [InlineData(AnimPlayer.AnimEndType.RepeatUntilCondition, 2)]
    [InlineData(AnimPlayer.AnimEndType.RepeatUntilCount, 3)]
    public void AClipPlaysAsOftenAsItsEndTypeSays(AnimPlayer.AnimEndType endType, int plays) =>
        World.Run(
            (endType: (int)endType, plays),
            static (world, given) =>
            {
                var body = Resources.Load<SceneObject>("Test/Fighter")!.Clone();
                var shots = body.GetComponent<AnimMethod>()!;
                // Each case gets both the condition and the count of 3, so the end type alone
                // decides which of them is heeded. The clip shoots once per play, which makes the
                // shot count the number of plays.
                var player = new AnimPlayer(
                    body.GetComponent<Animation>()!,
                    [new("attack", (AnimPlayer.AnimEndType)given.endType, () => shots.totalShotCountOfThisAtk == 2, 3)]
                );
                player.ChangeAnimImm("attack");
                player.Run();
                // While the attack plays, the request for another clip must be refused.
                Assert.False(player.ChangeAnimIfNotPlaying("idle"));
                for (var step = 0; step < 60; step++)
                {
                    world.Host.Steps();
                    player.Run();
                }
                Assert.Equal((given.plays, false), (shots.totalShotCountOfThisAtk, player.isPlaying));
            }
        );

    [Fact]
    public void APartPlayerPlaysTaggedCopiesBesideTheWholeBody() =>
        World.Run(static world =>
        {
            var fighter = Fighter.Make();
            var animation = fighter.Action.animation;
            var legs = new AnimPlayer(animation, null, [animation.Transform.Find("Body")!], 5, "Low");
            legs.Init(animation, null, [animation.Transform.Find("Body")!], 5, "Low");
            legs.ChangeAnimImm("burst");
            legs.Run();
            world.Host.Steps(2);
            // The tag is joined to the clip's name, so the part plays a copy of its own and the
            // idle clip of the whole body keeps running beside it.
            Assert.Equal(("burst_Low", 6), (legs.recentAnimName, animation.States.Count));
            Assert.True(animation.IsPlaying("burst_Low") && animation.IsPlaying("idle"));
        });
}
