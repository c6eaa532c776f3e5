/*
 * Checks where damage numbers are placed when several appear on one character in quick succession.
 * Show rents a number and stages it, Place measures the rectangle its text covers, and Offset
 * gives the centre of that rectangle relative to the number itself, so that numbers on different
 * characters can be compared.
 */
namespace Vexlane.Tests;

public sealed class DamageNumberTests
{
    [Fact]
    public void TheNumbersOfABurstOnOneCharacterStandApartAndANewBurstStartsInTheMiddle() =>
        World.Run(static world =>
        {
            var skirmish = new Skirmish(world, "ai: Fix; speed: 0");
            var enemy = skirmish.Spawn();
            // ToList makes all seven numbers here, before the one on the enemy; a lazy query would
            // show them only when read.
            var burst = Enumerable.Range(0, 7).Select(_ => Show(skirmish.Hero)).ToList();
            var alone = Show(enemy);

            var places = burst.Select(Place).ToList();
            for (var i = 0; i < places.Count; i++)
            for (var j = i + 1; j < places.Count; j++)
                Assert.False(places[i].Overlaps(places[j]), $"Numbers {i} and {j} of the burst overlap.");
            // A number on another character takes the middle place even during the burst, so
            // places are counted per character.
            Assert.Equal(Offset(burst[0]), Offset(alone));

            // Once the burst is over, the next number stands in the middle again, under the rising ones.
            world.Host.Seconds(0.5);
            var next = Show(skirmish.Hero);
            Assert.Equal(Place(burst[0]).Center.X, Place(next).Center.X, 1);
            Assert.True(Place(next).Center.Y < Place(burst[0]).Center.Y);
        });

    static DamageNumberItem Show(BattleCharData character)
    {
        var number = DamageNumberItem.Rent();
        number.Stage(
            RootUI.singleton.DamageNumberStage,
            new DamageNumberStageData { battleCharData = character, damage = 102 }
        );
        return number;
    }

    /// <summary>The printed text of the number's label, in the screens' units.</summary>
    static Rect Place(DamageNumberItem number)
    {
        var label = number.Transform.FindDeepChild("Label")!.GetComponent<Label>()!;
        var scale = label.Transform.WorldScale;
        // The centre is scaled by hand and no rotation is applied, so this holds only for an
        // unrotated label.
        var centre = label.Transform.Position + new Vector3(label.LocalRect.Center, 0) * scale;
        return Rect.FromCenter(new(centre.X, centre.Y), label.PrintedSize * new Vector2(scale.X, scale.Y));
    }

    static Vector2 Offset(DamageNumberItem number) => Place(number).Center - number.Transform.Position.XY();
}
