/*
 * Tests how Json turns the fields of objects into text and back: order and defaults when writing,
 * the merge into an existing object when reading, and the error for text that does not fit. Plan
 * holds the kinds of field that the tests need, and Door's callbacks show when they run relative
 * to the fields.
 */
using System.Text.Json;
using CsCheck;

namespace Vexlane.Tests;

public sealed class JsonTests
{
    class Tile
    {
        public int id = 7;
    }

    sealed class Door : Tile, ISerializationCallbacks
    {
        public int written;

        [NonSerialized]
        public int idAfterReading;

        /// <summary>
        /// Runs before the fields are written, so a new door appears in the text with written at 1.
        /// </summary>
        public void OnBeforeSerialize() => written++;

        public void OnAfterDeserialize() => idAfterReading = id;
    }

    sealed class Plan
    {
        public string? name = null;
        public DayOfWeek day = DayOfWeek.Tuesday;
        public Vector2 size = new(1, 2.5f);
        public Tile? tile = null;
        public List<Door>? doors = null;
        public float[]? heights = null;

        [Authored]
        bool open = true;

        public bool IsOpen => open;
    }

    [Fact]
    public void WritesFieldsInOrderAndNothingAsDefaults()
    {
        Assert.Equal(
            """{"name":"","day":2,"size":{"x":1,"y":2.5},"tile":{"id":7},"doors":[],"heights":[],"open":true}""",
            Json.Write(new Plan())
        );
        var text = Json.Write(new Plan { name = "a+/=", doors = [new()] });
        Assert.Contains("""[{"id":7,"written":1}]""", text);
        Assert.Contains("a+/=", text);
    }

    [Fact]
    public void ReadingKeepsAbsentMembersAndReplacesListsWhole()
    {
        var plan = new Plan { name = "kept", doors = [new(), new(), new()] };

        Json.ReadInto(
            """{"doors":[{"id":3},{}],"size":{"x":4,"y":5},"day":6,"name":null,"open":false,"odd":1}""",
            plan
        );

        // A null in the text leaves the name alone, and the unknown member odd is passed over.
        Assert.Equal(
            ("kept", new Vector2(4, 5), DayOfWeek.Saturday, false),
            (plan.name, plan.size, plan.day, plan.IsOpen)
        );
        // Two new doors replace the three old ones. The second gives no id and keeps the initial
        // 7, and the callback saw both ids already filled in.
        Assert.Equal([3, 7], plan.doors.Select(door => door.idAfterReading));
    }

    [Fact]
    public void EveryFloatReadsBackTheSame() =>
        Gen.Float.Array.Sample(values =>
        {
            float[] all = [.. values, float.NaN, float.NegativeInfinity];
            // SequenceEqual compares floats with Equals, for which NaN equals itself.
            return Json.Read<Plan>(Json.Write(new Plan { heights = all })).heights!.SequenceEqual(all);
        });

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"day":""")]
    [InlineData("""{"day":"two"}""")]
    [InlineData("""{"day":1.5}""")]
    [InlineData("""{"day":99999999999}""")]
    [InlineData("""{"name":"\ud800"}""")]
    [InlineData("""{"doors":{}}""")]
    [InlineData("""{"doors":[null]}""")]
    [InlineData("""{"heights":["tall"]}""")]
    public void ATextThatDoesNotFitIsAJsonError(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Plan>(text));
}
