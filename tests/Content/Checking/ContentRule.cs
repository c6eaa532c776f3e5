namespace Vexlane.Tests;

/// <summary>A rule that the shipped content must keep. Every class derived from it is found and run.</summary>
public abstract class ContentRule
{
    readonly List<string> faults = [];

    public static IEnumerable<string> Names => Types.Select(type => type.Name);

    static IEnumerable<Type> Types =>
        typeof(ContentRule)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentRule)) && !type.IsAbstract);

    /// <summary>The faults that a rule finds, each as "file:line: what". Call it inside a world.</summary>
    public static string[] Run(string name)
    {
        var rule = (ContentRule)Activator.CreateInstance(Types.Single(type => type.Name == name))!;
        rule.Check();
        return [.. rule.faults.Distinct()];
    }

    protected abstract void Check();

    protected static IEnumerable<TRow> Rows<TRow>()
        where TRow : BaseTableRow => TableFile.Of(typeof(TRow)).Rows.Cast<TRow>();

    protected void Fault(string place, string message) => faults.Add($"{place}: {message}");

    protected void Require(bool holds, BaseTableRow row, string message)
    {
        if (!holds)
            Fault(TableFile.Of(row.GetType()).PlaceOf(row), message);
    }

    /// <summary>Some row of the table must match.</summary>
    protected void RequireRow<TRow>(Func<TRow, bool> matches, string description)
        where TRow : BaseTableRow
    {
        if (!Rows<TRow>().Any(matches))
            Fault(TableFile.Of(typeof(TRow)).FileName, $"There is no row {description}.");
    }

    protected void RequireKeys<TRow>(params IEnumerable<int> keys)
        where TRow : TableRow
    {
        foreach (var key in keys)
            RequireRow<TRow>(row => row.m_UniqueIndex == key, $"with the key {key}");
    }

    /// <summary>No two rows of the table may agree in this.</summary>
    protected void RequireUnique<TRow>(Func<TRow, object> identity)
        where TRow : BaseTableRow
    {
        var seen = new HashSet<object>();
        foreach (var row in Rows<TRow>())
            Require(seen.Add(identity(row)), row, $"An earlier row already has {identity(row)}.");
    }

    /// <summary>Loads every shipped file of a kind, and reports what the loader objects to.</summary>
    protected void RequireLoading(string kind, string extension, Action<string> load)
    {
        foreach (var path in ShippedFiles.List(kind, extension))
        {
            try
            {
                load(path);
            }
            catch (ContentException fault)
            {
                faults.Add(fault.Message);
            }
        }
    }
}
