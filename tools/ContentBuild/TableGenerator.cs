namespace Vexlane.ContentBuild;

/// <summary>Writes one table. Every class derived from it is found and run.</summary>
public abstract class TableGenerator
{
    /// <summary>The table's path under the content folder.</summary>
    public abstract string FileName { get; }

    public static IEnumerable<TableGenerator> All() =>
        typeof(TableGenerator)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TableGenerator)) && !type.IsAbstract)
            .Select(type => (TableGenerator)Activator.CreateInstance(type)!);

    public abstract string Generate();
}
