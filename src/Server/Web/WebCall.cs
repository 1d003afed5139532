using System.Net;
using Microsoft.Extensions.Primitives;

namespace Server.Web;

/// <summary>One HTTP request being handled, in a transaction of its own unless it is unlocked. Its body has been read.</summary>
sealed class WebCall(Realm realm, World? world, HttpContext http, Dictionary<string, string> route,
    Dictionary<string, StringValues> form, byte[] body)
{
    public World World => world ?? throw new InvalidOperationException("An unlocked request works in turns.");

    /// <summary>Where the request came from.</summary>
    public IPAddress? Address => http.Connection.RemoteIpAddress;

    public Realm Realm => realm;

    /// <summary>Set once the caller has hung up.</summary>
    public CancellationToken Aborted => http.RequestAborted;

    /// <summary>Runs a piece of an unlocked request in a transaction of its own.</summary>
    public T InTurn<T>(Func<World, T> work) => realm.Run(work);

    /// <summary>This server's base address.</summary>
    public string Root => WebFront.AddressOf(http.Connection.LocalPort);

    /// <summary>The values of a request whose body is an envelope.</summary>
    public ProtoObj Values => field ??= ProtoCmd.Parser.ParseFrom(body).Obj?.ProtoDict.GetValueOrDefault("d0") ?? new ProtoObj();

    public string Route(string hole) => route[hole];

    /// <summary>A form field, whatever the case of its name; empty when it is missing.</summary>
    public string Form(string name) => form.GetValueOrDefault(name).ToString();

    /// <summary>A text of <see cref="Values"/>; empty when it is missing.</summary>
    public string Text(string key) => Values.StrDict.GetValueOrDefault(key, "");
}
