/*
 * Selects the keys and derived paths that belong to the agent of this build. Nearly all the key
 * getters go through Find, which takes the entry named after Agent and otherwise the one named
 * after defaultAgent, and throws when neither exists. Enum values and entries are matched by
 * lower-case name, so renaming an EAgent member also means renaming its entry. The region path is
 * chosen separately, by a switch that does not look at the entries.
 */
namespace Game.Framework.Configuration;

/// <summary>The channel through which a build is distributed.</summary>
public enum EAgent
{
    Tw,
    En,
    Jp,
    Us,
    U,
    Velmora,
    Steam,
    Other,
}

/// <summary>Which installation of the Velmora portal a build signs in to.</summary>
public enum EVelmoraEnvironment
{
    Sandbox,
    Production,
}

/// <summary>The agent of this build and the keys of every agent.</summary>
public sealed class GameSettingAsset
{
    public required EAgent Agent { get; init; }
    /// <summary>
    /// Each name must be the lower-case form of an EAgent member, such as "velmora", because KeysOf
    /// compares exactly. If two entries share a name, the first one is used.
    /// </summary>
    public required GameSettingKeyAsset[] settingKeys { get; init; }
    public EAgent defaultAgent { get; init; } = EAgent.U;
    public EVelmoraEnvironment VelmoraEnvironment { get; init; }

    public string AgentName => NameOf(Agent);
    public bool IsKorvane => Agent == EAgent.Tw;
    public bool IsVelmora => Agent == EAgent.Velmora;

    /// <summary>The keys of this build's agent, or else those of the default agent.</summary>
    public GameSettingKeyAsset Find() =>
        KeysOf(Agent) ?? KeysOf(defaultAgent) ?? throw new ArgumentNullException("agent", "Set U as the default");

    /// <summary>
    /// Fallback works on whole entries, not on fields: if the agent has an entry that leaves this
    /// field out, the entry's own initial value is returned and the default agent is not asked.
    /// </summary>
    public string GetFacebookAppName() => Find().facebookAppName;
    public string GetFacebookTokenId() => Find().facebookTokenId;
    public string GetFacebookId() => Find().facebookId;
    public string GetGoogleAdId() => Find().googleAdId;
    public string GetGoogleSigiInClientId() => Find().GetGoogleSignInClientId();
    public string GetGoogleSignInReverseClientId() => Find().googleSignInReverseClientId;
    public string GetGoogleWebServerClientId() => Find().googleWebServerClientId;
    public string GetCompanyName() => Find().companyName;
    public string GetProductName() => Find().productName;
    public string GetAppleDeveloperTeamID() => Find().appleDeveloperTeamID;
    public string GetApplicationIdentifier() => Find().GetApplicationIdentifier();
    public int GetBuildNumber() => Find().GetBuildNumber();
    public string GetVersion() => Find().GetVersion();
    public string GetTransparencyUrl() => Find().agentTransparencyUrl;
    public string GetAgentServiceUrl() => Find().agentServiceUrl;
    public string GetContactServiceUrl() => Find().contactServiceUrl;
    public string GetCurrentStoreUrl() => Find().velmoraUrl;
    public string GetContentProfileLabel() => Find().contentProfile.ToString();
    public string GetVelmoraEnvironment() => NameOf(VelmoraEnvironment);

    public string GetPlatformFolderName() => "android";
    /// <summary>
    /// For Agent Velmora this gives "Data/velmora/android"; for Jp, which has no region of its own,
    /// "Data/u/android".
    /// </summary>
    public string GetResourcePath() => $"Data/{GetRegionPath()}/{GetPlatformFolderName()}";
    public string GetTargetPath() => $"Assets/Plugins/{GetPlatformFolderName()}";

    public string GetRegionPath() => Agent switch
    {
        EAgent.Tw => "korvane",
        EAgent.Us => "us",
        EAgent.Velmora => "velmora",
        _ => "u",
    };

    /// <summary>
    /// Returns null instead of throwing, so that Find can go on to the default agent.
    /// </summary>
    GameSettingKeyAsset? KeysOf(EAgent agent)
    {
        var name = NameOf(agent);
        foreach (var keys in settingKeys)
        {
            if (keys.name == name)
                return keys;
        }

        return null;
    }

    /// <summary>
    /// Lower-cases without regard to the device's culture, so the names match the entries in every
    /// locale.
    /// </summary>
    static string NameOf(Enum value) => value.ToString().ToLowerInvariant();
}
