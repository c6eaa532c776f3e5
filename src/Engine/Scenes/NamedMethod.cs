using System.Collections.Concurrent;
using System.Reflection;

namespace Vexlane.Engine;

/// <summary>A method of no or one parameter that data names by text, looked up once for each receiver type.</summary>
public sealed class NamedMethod
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type, string, Type?), NamedMethod?> known = [];

    // A template binds its buttons by name, and each binding asks every component on the way up to its object's root:
    // listing a type's methods copies them all. A scene may be built on another thread while the window opens. Only
    // the methods of that name are asked for, so that the runtime describes no others of the game's large classes.
    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> overloads = [];

    readonly MethodInvoker invoker;
    readonly bool takesArgument;

    NamedMethod(MethodInfo method)
    {
        invoker = MethodInvoker.Create(method);
        takesArgument = method.GetParameters().Length == 1;
    }

    /// <summary>Prefers the overload that takes the argument; a method without parameters ignores it.</summary>
    public static NamedMethod? Find(Type receiver, string name, Type? argument)
    {
        if (!known.TryGetValue((receiver, name, argument), out var method))
            known[(receiver, name, argument)] = method = Search(receiver, name, argument);
        return method;
    }

    /// <summary>Says whether the receiver has the method. What it throws is logged; a routine it makes is started.</summary>
    public static bool TryCall(Component receiver, string name, object? argument = null)
    {
        if (Find(receiver.GetType(), name, argument?.GetType()) is not { } method)
            return false;

        try
        {
            if (method.Call(receiver, argument) is IEnumerator body && receiver is Behaviour owner)
                owner.StartRoutine(body);
        }
        catch (Exception exception)
        {
            Log.Error($"{name} of {receiver}", exception);
        }
        return true;
    }

    public object? Call(object receiver, object? argument) =>
        takesArgument ? invoker.Invoke(receiver, argument) : invoker.Invoke(receiver);

    /// <summary>The receiver's own overloads first, then those of its base types.</summary>
    internal static IReadOnlyList<MethodInfo> Overloads(Type receiver, string name) =>
        overloads.GetOrAdd((receiver, name), SearchOverloads);

    static MethodInfo[] SearchOverloads((Type Receiver, string Name) key)
    {
        var found = new List<MethodInfo>();
        for (var type = key.Receiver; type != null; type = type.BaseType)
        {
            foreach (var member in type.GetMember(key.Name, MemberTypes.Method, Declared))
            {
                // The name is compared again, as a name that ends in a star would find every method it begins.
                if (
                    member is MethodInfo { IsGenericMethod: false } method
                    && method.Name == key.Name
                    && method.GetParameters().Length <= 1
                )
                    found.Add(method);
            }
        }
        return [.. found];
    }

    static NamedMethod? Search(Type receiver, string name, Type? argument)
    {
        var candidates = Overloads(receiver, name);
        var best =
            candidates.FirstOrDefault(m => m.GetParameters() is [var only] && Accepts(only.ParameterType, argument))
            ?? candidates.FirstOrDefault(m => m.GetParameters().Length == 0)
            ?? (argument == null ? candidates.FirstOrDefault() : null);
        return best == null ? null : new NamedMethod(best);
    }

    static bool Accepts(Type parameter, Type? argument) =>
        parameter.IsAssignableFrom(argument) || (parameter.IsEnum && argument == typeof(int));
}
