using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;
using Vexlane.Desktop;

namespace Vexlane.Tests;

/// <summary>
/// Runs a test's body against its own copy of the engine and the game, whose static state no other test shares.
/// The body must be a static lambda or method; pass what it needs as an argument of a framework type or an enum.
/// </summary>
public sealed class World
{
    readonly List<string> errors = [];
    readonly string overlay;

    World(WorldOptions options, string scratch)
    {
        overlay = Directory.CreateDirectory(Path.Combine(scratch, "content")).FullName;
        Log.Written += (level, message) =>
        {
            Lines.Add(message);
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        Host = new HeadlessHost(
            new EngineSetup
            {
                ContentFolders = [overlay, Repository.TestContent, Repository.Content],
                DataFolder = options.DataFolder ?? Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName,
                Assemblies =
                [
                    Assembly.Load("Vexlane.Widgets"),
                    Assembly.Load("Vexlane.Game"),
                    typeof(LocalServices).Assembly,
                    typeof(World).Assembly,
                ],
                Seed = options.Seed,
                Locale = CultureInfo.GetCultureInfo(options.Locale),
                Clock = new VirtualClock { Zone = TimeZoneInfo.FindSystemTimeZoneById(options.Zone) },
            }
        );
    }

    public HeadlessHost Host { get; }

    /// <summary>The store, ads, cloud and analytics that the game talks to. Each can be made to fail.</summary>
    public LocalServices Services { get; } = LocalServices.Attach();

    /// <summary>Everything logged so far.</summary>
    public List<string> Lines { get; } = [];

    public static void Run(Action<World> body, WorldOptions? options = null) => Enter(body, [], options);

    public static void Run<T>(T argument, Action<World, T> body, WorldOptions? options = null) =>
        Enter(body, [argument], options);

    /// <summary>Hands back a result of a framework type, to compare between worlds.</summary>
    public static TResult Get<TResult>(Func<World, TResult> body, WorldOptions? options = null) =>
        (TResult)Enter(body, [], options)!;

    public static TResult Get<T, TResult>(T argument, Func<World, T, TResult> body, WorldOptions? options = null) =>
        (TResult)Enter(body, [argument], options)!;

    /// <summary>Lays a file such as "templates/Box.yaml" over the shipped content, before it is first loaded.</summary>
    public void AddContent(string name, string text)
    {
        var path = Path.Combine(overlay, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Accepts the logged errors that hold the text, of which there must be one. Any other fails the test.</summary>
    public void ExpectError(string text) =>
        Assert.True(
            errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0,
            $"No error holds \"{text}\". Logged: {string.Join('\n', errors)}"
        );

    /// <summary>The errors logged and not yet accepted.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>For a test that has judged the errors so far by itself.</summary>
    public void IgnoreErrors() => errors.Clear();

    static object? Enter(Delegate body, object?[] arguments, WorldOptions? options)
    {
        if (
            body.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            is [_, ..]
        )
            throw new ArgumentException("The body of a world must be static.", nameof(body));

        options ??= new WorldOptions();
        var culture = CultureInfo.CurrentCulture;
        var context = new FreshContext();
        using var scratch = new TempFolder();
        try
        {
            return context
                .LoadFromAssemblyName(typeof(World).Assembly.GetName())
                .GetType(typeof(World).FullName!)!
                .GetMethod(nameof(Inside), BindingFlags.NonPublic | BindingFlags.Static)!
                .Invoke(
                    null,
                    BindingFlags.DoNotWrapExceptions,
                    null,
                    [
                        body.Method.MetadataToken,
                        arguments,
                        (options.DataFolder, options.Seed, options.Locale, options.Zone),
                        scratch.Path,
                    ],
                    null
                );
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    static object? Inside(int token, object?[] arguments, (string?, long, string, string) options, string scratch)
    {
        var (dataFolder, seed, locale, zone) = options;
        var world = new World(new WorldOptions(dataFolder, seed, locale, zone), scratch);
        var body = (MethodInfo)typeof(World).Module.ResolveMethod(token)!;
        var closure = body.IsStatic ? null : Activator.CreateInstance(body.DeclaringType!, nonPublic: true);

        // An enum of the game is another type in here.
        if (arguments is [Enum value])
            arguments = [Enum.ToObject(body.GetParameters()[1].ParameterType, Convert.ToInt64(value))];

        object? result;
        try
        {
            result = body.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, [world, .. arguments], null);
        }
        catch (Exception exception) when (world.errors.Count > 0)
        {
            throw new InvalidOperationException(world.ErrorReport(), exception);
        }
        Assert.True(world.errors.Count == 0, world.ErrorReport());
        return result;
    }

    string ErrorReport() => $"Errors were logged:\n{string.Join('\n', errors.Distinct().Take(5))}";

    // Not collectible, so a world stays loaded until its process ends, some 20 MB. Loaded into collectible contexts,
    // worlds in long test processes (some hundred loaded and unloaded) now and then read a static field of their own as
    // a wrong value, or had one compiled into their code: a pointer with its low half zeroed. The game loads one copy
    // and never unloads it, and has never shown it; so test.sh keeps the processes short instead.
    sealed class FreshContext() : AssemblyLoadContext(isCollectible: false)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Vexlane.", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
                : null;
    }
}
