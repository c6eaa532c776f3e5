namespace Vexlane.Game.Foundation;

/// <summary>Whether a second player drives the support robot.</summary>
public static class Player2Setting
{
    public static bool usePlayer2;
}
