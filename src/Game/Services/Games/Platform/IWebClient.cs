namespace Vexlane.Game.Services;

/// <summary>Sends web requests.</summary>
public interface IWebClient
{
    /// <summary>The response's text, or else the error's.</summary>
    sealed record Response(string? Text, string? Error);

    void PostForm(
        string url,
        IReadOnlyDictionary<string, string> headers,
        IReadOnlyDictionary<string, string> fields,
        Action<Response> callback
    );
}
