namespace Game.Framework.Configuration;

public enum EContentProfile
{
    Default,
    Tw,
    Us,
    U,
    Velmora,
    Steam,
}

/// <summary>The identifiers and addresses of one distribution agent, whose lower-case name it bears.</summary>
/// <remarks>A plain class: nothing compares, copies or prints the keys, and a record brought a dozen methods more.</remarks>
public sealed class GameSettingKeyAsset(string name)
{
    public string name { get; } = name;

    public string facebookId { get; init; } = "";
    public string facebookAppName { get; init; } = "";
    public string facebookTokenId { get; init; } = "";
    public string googleAdId { get; init; } = "";
    public string googleSignInClientIdForIos { get; init; } = "";
    public string googleSignInClientIdForAndroid { get; init; } = "";
    public string googleSignInReverseClientId { get; init; } = "";
    public string googleWebServerClientId { get; init; } = "";
    public string companyName { get; init; } = "";
    public string productName { get; init; } = "";
    public string appleDeveloperTeamID { get; init; } = "";
    public string androidApplicationIdentifier { get; init; } = "";
    public string iosApplicationIdentifier { get; init; } = "";
    public int buildNumberForIos { get; init; }
    public int buildNumberForAndroid { get; init; }
    public string versionForIos { get; init; } = "";
    public string versionForAndroid { get; init; } = "";
    public string agentTransparencyUrl { get; init; } = "";
    public string agentServiceUrl { get; init; } = "";
    public string contactServiceUrl { get; init; } = "";
    public string playStoreUrl { get; init; } = "";
    public string appleStoreUrl { get; init; } = "";
    public string velmoraUrl { get; init; } = "";
    public EContentProfile contentProfile { get; init; }

    // The servers know this client as the Android one.
    public string GetApplicationIdentifier() => androidApplicationIdentifier;
    public int GetBuildNumber() => buildNumberForAndroid;
    public string GetVersion() => versionForAndroid;
    public string GetGoogleSignInClientId() => googleSignInClientIdForAndroid;
}
