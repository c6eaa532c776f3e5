/*
 * Builds an object from a type and up to three arguments by way of a delegate that is compiled
 * once per signature and then reused. The shorter overloads pad the call with a null of the marker
 * type and end in the three-argument one, which drops the markers, looks the signature up and
 * compiles on a miss. Later calls with the same signature need no constructor lookup.
 */
using System.Linq.Expressions;

namespace Vexlane.Game.Foundation;

/// <summary>Makes objects through compiled calls of the constructor that takes the arguments' declared types.</summary>
public static class TypeExtensions
{
    static readonly Dictionary<string, Func<object?, object?, object?, object>> instanceCreationMethods = [];

    public static object GetInstance(this Type type) => type.GetInstance<TypeToIgnore?>(null);

    public static object GetInstance<T1>(this Type type, T1 first) => type.GetInstance<T1, TypeToIgnore?>(first, null);

    public static object GetInstance<T1, T2>(this Type type, T1 first, T2 second) =>
        type.GetInstance<T1, T2, TypeToIgnore?>(first, second, null);

    public static object GetInstance<T1, T2, T3>(this Type type, T1 first, T2 second, T3 third)
    {
        // The static types count, not the runtime ones: a string passed as object looks for a
        // constructor that takes object, and a null still has a type.
        Type[] arguments =
        [
            .. new[] { typeof(T1), typeof(T2), typeof(T3) }.Where(given => given != typeof(TypeToIgnore)),
        ];
        var key = $"{type.FullName} ({string.Join(", ", arguments.Select(argument => argument.FullName))})";
        if (!instanceCreationMethods.TryGetValue(key, out var create))
            instanceCreationMethods[key] = create = Compile(type, arguments, key);
        return create(first, second, third);
    }

    static Func<object?, object?, object?, object> Compile(Type type, Type[] arguments, string signature)
    {
        var constructor =
            type.GetConstructor(arguments) ?? throw new MissingMethodException($"There is no constructor {signature}.");
        var parameters = Enumerable
            .Range(0, 3)
            .Select(i => Expression.Parameter(typeof(object), "param" + i))
            .ToArray();
        // Markers only trail, so argument i still matches parameter i; the parameters left over go
        // unread.
        var call = Expression.New(
            constructor,
            arguments.Select((argument, i) => Expression.Convert(parameters[i], argument))
        );
        return Expression
            .Lambda<Func<object?, object?, object?, object>>(Expression.Convert(call, typeof(object)), parameters)
            .Compile();
    }

    /// <summary>Stands for a missing argument.</summary>
    sealed class TypeToIgnore;
}
