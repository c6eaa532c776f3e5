using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vexlane.Playtest;

/// <summary>The form in which reports are printed and read back.</summary>
static class JsonLine
{
    static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static string Write<T>(T report) => JsonSerializer.Serialize(report, format);

    public static T Read<T>(string line) => JsonSerializer.Deserialize<T>(line, format)!;
}
