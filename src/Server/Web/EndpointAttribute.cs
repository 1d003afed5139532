namespace Server.Web;

/// <summary>Makes a <c>static IResult (WebCall)</c> method an HTTP handler. Paths may hold <c>{holes}</c>.</summary>
/// <param name="downDuring">The outage during which the endpoint answers 503.</param>
/// <param name="unlocked">
/// Whether the handler runs outside any transaction, and takes its turns with <see cref="WebCall.InTurn{T}"/>, for slow
/// work such as hashing a password that must not hold everyone else up.
/// </param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class EndpointAttribute(string method, string path, Outage downDuring = Outage.None, bool unlocked = false) : Attribute
{
    public string Method => method;

    public string Path => path;

    /// <summary>The outage during which the endpoint answers 503.</summary>
    public Outage DownDuring => downDuring;

    /// <summary>
    /// Whether the handler runs outside any transaction, and takes its turns with <see cref="WebCall.InTurn{T}"/>, for
    /// slow work such as hashing a password that must not hold everyone else up.
    /// </summary>
    public bool Unlocked => unlocked;
}
