namespace Vexlane.Game.Foundation;

/// <summary>A sample item that logs its name.</summary>
public class AAA : IAAA
{
    public void GetLog() => Log.Info("AAA");
}
