namespace Vexlane.Playtest;

/// <summary>One measurement of the bench command. It has a process to itself, and takes its own baseline there.</summary>
interface IBenchmark
{
    (string Key, double Value)[] Measure();
}
