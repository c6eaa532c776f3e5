/*
 * Runs each generator and compares its text with the shipped table of the same file name, where a
 * single differing character is a fault.
 */
using Vexlane.ContentBuild;

namespace Vexlane.Tests;

/// <summary>A generated table is what its generator would write now.</summary>
public sealed class GeneratedTables : ContentRule
{
    protected override void Check()
    {
        foreach (var generator in TableGenerator.All())
        {
            var shipped = TableFile.All.Single(table => table.FileName == generator.FileName).Text;
            var fresh = generator.Generate();
            if (shipped == fresh)
                continue;

            var line = shipped.AsSpan(0, shipped.AsSpan().CommonPrefixLength(fresh)).Count('\n') + 1;
            Fault(
                $"{generator.FileName}:{line}",
                $"This is not what {generator.GetType().Name} writes. Run: dotnet run --project tools/ContentBuild"
            );
        }
    }
}
