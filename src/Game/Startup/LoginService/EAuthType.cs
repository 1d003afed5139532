namespace Game.Startup.LoginService;

/// <summary>What a sign-in is for.</summary>
public enum EAuthType
{
    /// <summary>To log in.</summary>
    Normal,

    /// <summary>To bind a recovery code first.</summary>
    Code,
}
