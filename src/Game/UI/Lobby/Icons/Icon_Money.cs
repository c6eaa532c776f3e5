namespace Vexlane;

/// <summary>The icon of an amount of bolts or Ruvi.</summary>
public sealed class Icon_Money : IconMgr
{
    public const string TemplatePath = "Prefab/UI/Icon_Money";
}
