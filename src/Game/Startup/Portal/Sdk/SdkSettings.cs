/*
 * Carries the app's identity and the portal's address to the SDK, which adds the app id, consumer
 * key and consumer secret to each form it posts.
 */
namespace Game.Startup.Portal.Sdk;

/// <summary>What the portal is told about this app.</summary>
public sealed class SdkSettings
{
    public required string AppId { get; init; }
    public required string Environment { get; init; }
    /// <summary>
    /// When true, Initialize reports the SDK ready at once and enrols nobody.
    /// </summary>
    public required bool IsDevMode { get; init; }
    public required int VersionCode { get; init; }
    public required string ConsumerKey { get; init; }
    public required string ConsumerSecret { get; init; }
    /// <summary>
    /// The SDK appends paths such as "/signin/email" directly, so this should not end in a slash.
    /// </summary>
    public required string Endpoint { get; init; }
}
