/*
 * Makes an empty seed and lets the object fill it, then hands it over as a record or as JSON text.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Profile;

/// <summary>Makes the seeds of things that save themselves.</summary>
public static partial class ISerializableCopySeedDataMakeableExtend
{
    [return: NotNullIfNotNull(nameof(source))]
    public static T? MakeCopySeed<T>(this ISerializableCopySeedDataMakeable<T>? source)
        where T : class, new()
    {
        // An empty slot gives a null seed, so callers need no check.
        if (source == null)
            return null;

        var seed = new T();
        source.WriteAfterMake(seed);
        return seed;
    }

    public static string MakeCopySeedDataAsString<T>(this ISerializableCopySeedDataMakeable<T> source)
        where T : class, new() => Json.Write(source.MakeCopySeed());
}
