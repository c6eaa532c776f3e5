namespace Vexlane.Engine;

/// <summary>The installation's settings by name. They hold secrets, so no value may reach the log.</summary>
public static class Settings
{
    static readonly Dictionary<string, string> values = [];

    /// <summary>The value, or "" for a setting that is not there.</summary>
    public static string Get(string name) => values.GetValueOrDefault(name, "");

    public static void Set(string name, string value) => values[name] = value;

    internal static void Load(ContentFile file)
    {
        try
        {
            foreach (var (name, value) in DataNode.Read(file).Entries)
                values[name.Text] = value.As<string>();
        }
        catch (ContentException)
        {
            // The parser's own message may quote a value.
            throw new ContentException($"{file.Name}: Expected lines of the form \"name: value\".");
        }
    }
}
