namespace Game.Startup.SignIn;

/// <summary>The platform's Sign in with Apple.</summary>
public interface IAppleSignIn
{
    void Update();

    /// <summary>Asks for the full name and the e-mail address too. An error is given as the name of its code.</summary>
    void Request(Action<object> onCredential, Action<string> onError);
}

/// <summary>The kind of credential that proves an Apple ID.</summary>
public sealed record AppleIdCredential(string User, byte[] IdentityToken, byte[] AuthorizationCode);
