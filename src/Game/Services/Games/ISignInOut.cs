namespace Vexlane.Game.Services;

/// <summary>Signs the player in and out.</summary>
public interface ISignInOut
{
    IEnumerator CoSignIn(Action<bool>? SetProcessSuccess);

    void SignOut();
}
