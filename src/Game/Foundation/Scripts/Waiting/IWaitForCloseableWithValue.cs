namespace Vexlane.Game.Foundation;

/// <summary>A popup that records which button closed it.</summary>
public interface IWaitForCloseableWithValue
{
    /// <summary>A <see cref="IWaitForCloseableWithValue_Ex.Keyword"/>.</summary>
    int recentValue { get; }
}
