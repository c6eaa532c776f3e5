using System.Reflection;

namespace Vexlane.Engine;

/// <summary>Reaches the static members of an interface on a type that is only known at run time.</summary>
static class StaticInterface
{
    public static bool Implements(Type type, Type openInterface) =>
        type.GetInterfaces()
            .Any(i =>
                i.IsGenericType && i.GetGenericTypeDefinition() == openInterface && i.GenericTypeArguments[0] == type
            );

    public static object? Call(MethodInfo method, object argument) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);
}
