namespace Vexlane.Playtest;

/// <summary>What a measured run starts with.</summary>
enum LoadoutKind
{
    /// <summary>A new profile's nothing.</summary>
    Fresh,

    /// <summary>What a campaign has earned on reaching the chapter.</summary>
    Par,
}
