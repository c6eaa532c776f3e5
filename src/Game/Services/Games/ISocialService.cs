namespace Vexlane.Game.Services;

/// <summary>The games service as screens see it.</summary>
public interface ISocialService : ISocialPlatform
{
    string GetUserEmail();
}
