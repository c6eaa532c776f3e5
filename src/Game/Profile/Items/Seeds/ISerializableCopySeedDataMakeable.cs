namespace Vexlane.Game.Profile;

/// <summary>Something that saves itself as a seed: a plain record from which it can be made again.</summary>
public interface ISerializableCopySeedDataMakeable<T>
{
    /// <summary>Fills a newly made seed.</summary>
    void WriteAfterMake(T toWrite);
}
