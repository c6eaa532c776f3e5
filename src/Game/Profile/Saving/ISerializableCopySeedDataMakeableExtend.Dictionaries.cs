/*
 * Turns a dictionary into its saved form of two lists, and that form into JSON text.
 */
namespace Vexlane.Game.Profile;

public static partial class ISerializableCopySeedDataMakeableExtend
{
    public static DictionaryCopySeed<TKey, TValue> MakeCopySeed<TKey, TValue>(this IDictionary<TKey, TValue> source)
        where TKey : notnull => new(source);

    public static string MakeCopySeedDataAsString<TKey, TValue>(this IDictionary<TKey, TValue> source)
        where TKey : notnull => Json.Write(source.MakeCopySeed());
}
