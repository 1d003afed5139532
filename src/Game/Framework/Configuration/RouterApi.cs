/*
 * Builds both addresses from the deployment's base address and one shared query, so the two
 * questions always describe the same client.
 */
namespace Game.Framework.Configuration;

/// <summary>The addresses of the router service's two questions.</summary>
public static class RouterApi
{
    public static string CheckVersionApi(Deployment deployment, string platform) =>
        $"{deployment.GetAddress()}/version/check{Query(deployment, platform)}";

    public static string GetAddressInfo(Deployment deployment, string platform) =>
        deployment.GetAddress() + Query(deployment, platform);

    /// <summary>
    /// Version 1.2.0, agent name u and platform android give
    /// "?AppVersion=1.2.0-u&amp;Platform=android".
    /// </summary>
    static string Query(Deployment deployment, string platform) =>
        $"?AppVersion={deployment.GetAppVersion()}-{deployment.GetAgentName()}&Platform={platform}";
}
