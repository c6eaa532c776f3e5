namespace Vexlane.Game.DevTools;

/// <summary>A trial of a lazily made shared object with a switch.</summary>
public sealed class todelete2
{
    static todelete2? singleton;

    public int xx = 5;
    public int yy = 6;
    public int zz = 7;
    public bool canShowContents;

    public static todelete2 GetInstance() => singleton ??= new todelete2();

    public void ChangeBoolValue() => canShowContents = !canShowContents;

    /// <summary>Would draw the contents; the trial never got that far.</summary>
    public void OnGUI() { }
}
