/*
 * Holds the settings that tie a build to one environment, and picks the router address and app
 * version from them. OnCreate rejects a production setup without an address before the component
 * is used. When the node is destroyed, OnDestroy leaves a detached copy in GameConfig, so later
 * readers still find the same settings there.
 */
namespace Game.Framework.Configuration;

/// <summary>The environment and agent that this build is for, and the router of each environment.</summary>
public sealed class Deployment : Component
{
    public enum EDeployment
    {
        Dev,
        Test,
        Production,
        LocalTest,
    }

    /// <summary>
    /// Begins with a slash, so the addresses it is appended to must not end in one.
    /// </summary>
    public const string SuffixAddressName = "/api/v1/provider/agent/address/setting";

    /// <summary>
    /// A constant, because OnCreate matches against it in a pattern; any other text from Validate
    /// is the fault message.
    /// </summary>
    const string Valid = "ok";

    public required EDeployment deployment { get; init; }
    public required GameSettingAsset AgentGameSetting { get; init; }

    public string providerAddress { get; init; } = "";
    public string testProviderAddress { get; init; } = "";
    public string devProviderAddress { get; init; } = "";
    public string localTestAddress { get; init; } = "";

    public string devAppVersion { get; init; } = "local-dev";
    public string testAppVersion { get; init; } = "";
    public string localAppVersion { get; init; } = "";
    public string serverVersion { get; init; } = "";

    public EAgent Agent => AgentGameSetting.Agent;
    public string ContactServiceUrl => AgentGameSetting.GetContactServiceUrl();

    public EDeployment GetDeployment() => deployment;
    public string GetServerVersion() => serverVersion;
    public EAgent GetAgent() => Agent;
    public string GetAgentName() => AgentGameSetting.AgentName;

    /// <summary>
    /// Only production is checked: an empty address for another environment passes here, and
    /// GetAddress then returns the suffix alone.
    /// </summary>
    public string Validate() =>
        deployment == EDeployment.Production && providerAddress == "" ? "[Prod] The Game Provider address can't be null." : Valid;

    public string GetAddress() => deployment switch
    {
        EDeployment.Dev => devProviderAddress,
        EDeployment.Test => testProviderAddress,
        EDeployment.Production => providerAddress,
        EDeployment.LocalTest => localTestAddress,
        _ => throw new ArgumentException("Not found the address by deployment type. Please check your deployment type."),
    } + SuffixAddressName;

    /// <summary>
    /// Production reports the running assembly's version, not serverVersion. Dev and undefined
    /// values share devAppVersion, whereas GetAddress throws for an undefined one.
    /// </summary>
    public string GetAppVersion() => deployment switch
    {
        EDeployment.Test => testAppVersion,
        EDeployment.Production => BuildSettings.AppVersion,
        EDeployment.LocalTest => localAppVersion,
        _ => devAppVersion,
    };

    protected override void OnCreate()
    {
        if (Validate() is not Valid and var fault)
            throw new ArgumentException(fault);
    }

    /// <summary>
    /// The game's settings keep the deployment that the intro's router was given for the whole launch: they keep the same
    /// settings on no node in its place, and not the intro's whole scene with it.
    /// </summary>
    protected override void OnDestroy()
    {
        // Replaces the entry only if the configuration still holds this very component, so a
        // deployment set later is kept.
        if (GameConfig.Existing is { } config && config.Deployment == this)
            config.Deployment = Copy();
    }

    /// <summary>
    /// A new property must be added here as well, or it falls back to its default once the node is
    /// gone. The copy shares the AgentGameSetting object.
    /// </summary>
    Deployment Copy() => new()
    {
        deployment = deployment,
        AgentGameSetting = AgentGameSetting,
        providerAddress = providerAddress,
        testProviderAddress = testProviderAddress,
        devProviderAddress = devProviderAddress,
        localTestAddress = localTestAddress,
        devAppVersion = devAppVersion,
        testAppVersion = testAppVersion,
        localAppVersion = localAppVersion,
        serverVersion = serverVersion,
    };
}
