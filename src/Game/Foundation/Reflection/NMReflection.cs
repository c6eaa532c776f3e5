using System.Reflection;
using System.Reflection.Emit;

namespace Vexlane.Game.Foundation;

/// <summary>Derives empty types at run time. A name keeps the base type that it was first made with.</summary>
public static class NMReflection
{
    static readonly Dictionary<string, Type> madeTypeList = [];
    static Type? inheritType;

    /// <summary>A new name derives from the base type that was last asked for.</summary>
    public static Type CustomType(string name)
    {
        if (madeTypeList.TryGetValue(name, out var made))
            return made;

        var builder = AssemblyBuilder
            .DefineDynamicAssembly(new AssemblyName { Name = name }, AssemblyBuilderAccess.RunAndCollect)
            .DefineDynamicModule("MainModule")
            .DefineType(name, TypeAttributes.Public, inheritType);
        builder.DefineDefaultConstructor(MethodAttributes.Public);
        return madeTypeList[name] = builder.CreateType();
    }

    public static object CreateNewObject(string name) => Activator.CreateInstance(CustomType(name))!;

    public static Type MakeNewInheritType<T>()
        where T : class
    {
        inheritType = typeof(T);
        return CustomType(DerivedName(typeof(T)));
    }

    /// <summary>Null when the name was first made with an unrelated base type.</summary>
    public static T? CreateNewObject<T>(string? name = null)
        where T : class
    {
        inheritType = typeof(T);
        return CreateNewObject(name ?? DerivedName(typeof(T))) as T;
    }

    static string DerivedName(Type type) => string.Join("__", type.FullName!.Split('\'', '[', ']', '.', '<', '>', ','));
}
