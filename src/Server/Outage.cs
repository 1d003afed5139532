namespace Server;

/// <summary>Failures that can be switched on, to see how the client bears them.</summary>
[Flags]
public enum Outage
{
    None = 0,

    /// <summary>Both router queries answer 503; the shutdown text is still served.</summary>
    Router = 1 << 0,

    /// <summary>The version check sends the player to the store.</summary>
    OutdatedVersion = 1 << 1,

    /// <summary>The connectivity check answers 503.</summary>
    Network = 1 << 2,

    /// <summary>The catalogue and the bundles answer 503.</summary>
    Content = 1 << 3,

    /// <summary>The portal answers 503.</summary>
    Portal = 1 << 4,

    /// <summary>The IP location answers 503.</summary>
    IpLocation = 1 << 5,

    /// <summary>The login service refuses to authenticate.</summary>
    AuthenticationRefused = 1 << 6,

    /// <summary>The login service refuses the login.</summary>
    LoginRefused = 1 << 7,

    /// <summary>The login service points to the notice page "maintenance".</summary>
    Maintenance = 1 << 8,

    /// <summary>The login service points to the notice page "external".</summary>
    ExternalNotice = 1 << 9,

    /// <summary>The game socket answers the login with a result other than 0.</summary>
    GameLoginRefused = 1 << 10,

    /// <summary>The game socket answers the verification by asking for a newer client.</summary>
    OutdatedClient = 1 << 11,

    /// <summary>The game socket answers the verification by saying that the content has changed.</summary>
    ContentChanged = 1 << 12,
}
