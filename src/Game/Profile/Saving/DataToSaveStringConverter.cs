/*
 * Converts texts for saving and back, with the key in front of the text deciding how it is read.
 * ConverterFor serves both directions: it picks the Encrypter when the key's settings are an
 * Initer, and otherwise leaves the text as it is.
 */
namespace Vexlane.Game.Profile;

/// <summary>Converts texts and tags them "KEY*", so that texts written under earlier keys stay readable.</summary>
public sealed class DataToSaveStringConverter
{
    const char HeaderEnd = '*';

    readonly string currentKey;
    readonly Dictionary<string, object?> settingsByKey;
    readonly Encrypter encrypter = new();
    readonly PassThrough passThrough = new();

    public DataToSaveStringConverter(string currentKey, Dictionary<string, object?> settingsByKey)
    {
        this.currentKey = currentKey;
        this.settingsByKey = settingsByKey;
        // Untagged texts are read under the key "", so it needs an entry. The caller's dictionary
        // itself is extended, and an existing entry stays.
        settingsByKey.TryAdd("", null);
    }

    public string DataToSave(string text)
    {
        var converted = ConverterFor(currentKey).Convert(text);
        return currentKey == "" ? converted : currentKey + HeaderEnd + converted;
    }

    /// <summary>
    /// "k2*abc" gives key "k2" and body "abc". Without a '*', end is -1, so the slice starts at 0
    /// and keeps the whole text.
    /// </summary>
    public string SaveToData(string text)
    {
        var end = text.IndexOf(HeaderEnd);
        return ConverterFor(end < 0 ? "" : text[..end]).ReverseConvert(text[(end + 1)..]);
    }

    /// <summary>
    /// An unknown key throws a KeyNotFoundException. The settings are applied on each call because
    /// one encrypter serves all keys.
    /// </summary>
    ITextConverter ConverterFor(string key)
    {
        var settings = settingsByKey[key];
        ITextConverter converter = settings is Encrypter.Initer ? encrypter : passThrough;
        converter.ApplyConversionSettingData(settings);
        return converter;
    }

    sealed class PassThrough : ITextConverter
    {
        public void ApplyConversionSettingData(object? settingData) { }

        public string Convert(string text) => text;

        public string ReverseConvert(string text) => text;
    }
}
