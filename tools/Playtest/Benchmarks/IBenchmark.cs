namespace Vexlane.Playtest;

/// <summary>One measurement of the bench command. It takes its own baseline in the same run.</summary>
interface IBenchmark
{
    IEnumerable<(string Key, double Value)> Measure();
}
