namespace Vexlane;

/// <summary>The icon of a material.</summary>
public sealed class Icon_Item : IconMgr
{
    public const string TemplatePath = "Prefab/UI/Icon_Item";
}
