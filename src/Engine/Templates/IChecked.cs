namespace Vexlane.Engine;

/// <summary>A component that can tell, once its template is built, whether it was authored wrongly.</summary>
public interface IChecked
{
    /// <summary>What is wrong, or null. It is reported with the file and line that last set the component.</summary>
    string? FindProblem();
}
