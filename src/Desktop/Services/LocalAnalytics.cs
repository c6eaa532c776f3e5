using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vexlane.Desktop;

/// <summary>Appends the events of both analytics services to a small file in the data folder, a JSON line each.</summary>
public sealed class LocalAnalytics : IAttributionSdk, ISocialSdk
{
    public const string FileName = "logs/analytics.jsonl";

    /// <summary>In bytes. A full file replaces the one older file that is kept.</summary>
    public const int LargestFile = 256 * 1024;

    /// <summary>Makes the start fail and drops the events.</summary>
    public bool IsFailing { get; set; }

    public bool IsInitialized { get; private set; }

    // A file needs no account, and the key is a secret that must stay out of it.
    public void SetDeveloperKey(string key) { }

    public void SetAppID(string id) { }

    public void Initialize(string developerKey) { }

    public void Initialize(Action onComplete, Action<bool> onGameShown) =>
        Later.Call(() =>
        {
            IsInitialized = !IsFailing;
            onComplete();
        });

    public void ReportActivation() => LogAppEvent("activate_app", new Dictionary<string, string>());

    public void LogAppEvent(string name, IReadOnlyDictionary<string, string> values) => Append("social", name, values);

    public void SendRichEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Append("attribution", name, values);

    void Append(string service, string name, IReadOnlyDictionary<string, string> values)
    {
        if (IsFailing)
            return;

        var line = Line(service, name, values);
        try
        {
            var file = new FileInfo(FileStorage.FullPath(FileName));
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length > LargestFile)
                File.Move(file.FullName, Path.ChangeExtension(file.FullName, ".old.jsonl"), overwrite: true);
            File.AppendAllText(file.FullName, line);
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Log.Warning($"The analytics event {name} was dropped: {error.Message}");
        }
    }

    // Written field by field: the serializer's reflection keeps what it learnt of a type of ours for good, in a cache
    // that all its options share, and so would keep a copy of the game loaded into a context of its own from unloading.
    static string Line(string service, string name, IReadOnlyDictionary<string, string> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Clock.UtcNow);
            writer.WriteString("service", service);
            writer.WriteString("name", name);
            writer.WriteStartObject("values");
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan) + "\n";
    }
}
