namespace Vexlane.Game.Profile;

/// <summary>Saved state that can show the record it would write.</summary>
public interface ISaveLoaderWithDataObject<out TDataObject> : ISaveLoader
{
    TDataObject GetAsDataObject();
}
