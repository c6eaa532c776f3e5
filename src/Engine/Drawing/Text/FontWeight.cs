namespace Vexlane.Engine;

/// <summary>How heavy letters are.</summary>
public enum FontWeight
{
    Regular = 500,
    Bold = 700,
    Heavy = 800,
}
