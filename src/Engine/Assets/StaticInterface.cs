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

    /// <summary>
    /// A static method of one argument as a delegate, made once for all its calls. One that returns an object is called
    /// directly, which a call through reflection is not: that compiles a stub for each method and makes an array for
    /// each call, which a scene's build does thousands of times.
    /// </summary>
    public static Func<TArgument, object?> Caller<TArgument>(MethodInfo method) =>
        method.ReturnType.IsValueType
            ? argument => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null)
            : method.CreateDelegate<Func<TArgument, object?>>();
}
