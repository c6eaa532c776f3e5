/*
 * Posts one token request when the component starts, waits for the answer and logs either its
 * error or a fixed success line. The host and the form's values come from Settings, and the tokens
 * themselves are neither kept nor used.
 */
namespace Vexlane.Game.Services;

#pragma warning disable CS8981 // Scenes name the component in lower case.

/// <summary>A test component that exchanges an authorization code for tokens. No shipped scene carries it.</summary>
public sealed class toasttemp : Behaviour
{
    protected override void OnStart() => StartRoutine(CoExchangeCode());

    static IEnumerator CoExchangeCode()
    {
        // Shared with the callback below: it stays null until the answer arrives.
        IWebClient.Response? response = null;
        OnlineServices.Current.Web.PostForm(
            $"https://{Settings.Get("oauthHost")}/oauth2/v4/token",
            new Dictionary<string, string> { ["Content-Type"] = "application/x-www-form-urlencoded" },
            new Dictionary<string, string>
            {
                ["grant_type"] = "authorization_code",
                ["code"] = Settings.Get("oauthCode"),
                ["client_id"] = Settings.Get("oauthClientId"),
                ["client_secret"] = Settings.Get("oauthClientSecret"),
                ["redirect_uri"] = Settings.Get("oauthRedirectUri"),
            },
            answer => response = answer
        );
        // PostForm only calls back, so the routine polls the variable. It has no time limit of its
        // own and depends on the web client answering failures too.
        yield return Wait.Until(() => response != null);

        // Never the response's text, which holds the tokens.
        Log.Info(response!.Error ?? "The authorization code was exchanged.");
    }
}
