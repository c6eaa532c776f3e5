namespace Vexlane.Desktop;

/// <summary>Refuses every request, so that nothing leaves the machine.</summary>
sealed class OfflineWebClient : IWebClient
{
    public void PostForm(
        string url,
        IReadOnlyDictionary<string, string> headers,
        IReadOnlyDictionary<string, string> fields,
        Action<IWebClient.Response> callback
    ) => Later.Call(() => callback(new IWebClient.Response(null, "This build sends no web requests.")));
}
