using Marks;
using Server.Link;

namespace Server.Commands;

/// <summary>Hands each command to its handler, and makes sure that every command is answered, if only by a refusal.</summary>
static class Dispatcher
{
    /// <summary>
    /// By extension, then by action, to a <see cref="Handler"/>; a code handled twice fails the server's start. Both
    /// levels are maps of objects, the kind that the rest of the program shares, since each map of a type of its own
    /// brings a dozen types of the collections to the runtime.
    /// </summary>
    static readonly Dictionary<string, object> Handlers = Find();

    /// <summary>
    /// A command's handler, resolved as the command first comes: a town sends a few dozen of the server's commands, and
    /// resolving them all loaded every class that bears one. It keeps the method's token, not the mark that was found
    /// with it, which nothing reads again: the two took some 20 kB for the server's commands.
    /// </summary>
    sealed class Handler(bool anonymous, System.Reflection.Module module, int token)
    {
        public bool Anonymous => anonymous;

        public Action<Call> Run => field ??= MarkedMethod.ResolveToken(module, token).CreateDelegate<Action<Call>>();
    }

    static Dictionary<string, object> Find()
    {
        var handlers = new Dictionary<string, object>();
        foreach (var found in Marked.Unresolved<CommandAttribute>())
        {
            var mark = (CommandAttribute)found.Mark;
            var (extension, action) = mark.Code;
            if (!handlers.TryGetValue(extension, out var actions))
                handlers[extension] = actions = new Dictionary<string, object>();
            ((Dictionary<string, object>)actions).Add(action, new Handler(mark.Anonymous, found.Module, found.Token));
        }

        // The maps never change once found, and grow by doubling as they are filled.
        foreach (var actions in handlers.Values)
            ((Dictionary<string, object>)actions).TrimExcess();
        handlers.TrimExcess();
        return handlers;
    }

    static Handler? HandlerOf(ProtoCmd request) =>
        Handlers.TryGetValue(request.Extension, out var actions)
        && ((Dictionary<string, object>)actions).TryGetValue(request.Action, out var handler)
            ? (Handler)handler
            : null;

    public static void Handle(Realm realm, Connection connection, ProtoCmd request)
    {
        try
        {
            Run(realm, connection, request);
            if (realm.Log.IsEnabled(LogLevel.Debug))
                realm.Log.LogDebug("Handled {Command}", NameOf(request));
        }
        catch (Refusal refusal)
        {
            if (connection.MayLog())
                realm.Log.LogInformation("Refused {Command}: {Reason}", NameOf(request), refusal.Message);
            connection.Send(refusal.ToPush(connection.PlayerId ?? -1));
        }
        catch (Exception error)
        {
            if (connection.MayLog())
                realm.Log.LogError(error, "The command {Command} failed.", NameOf(request));
            connection.Send(Refusal.ServerFault.ToPush(connection.PlayerId ?? -1));
        }
    }

    static void Run(Realm realm, Connection connection, ProtoCmd request)
    {
        if (HandlerOf(request) is not { } handler)
        {
            if (connection.MayLog())
                realm.Log.LogWarning("The command {Command} is unknown.", NameOf(request));
            throw Refusal.Unavailable;
        }

        // One turn, so that a player waits once a command however many peers wait too.
        using (realm.Turn())
        {
            // A transaction of its own: the day turns even if the command is then refused.
            if (connection.PlayerId is { } playerId)
                realm.Run(world => NewDay.Announce(world.Player(playerId)));

            realm.Run(world =>
            {
                if (!handler.Anonymous)
                    RequireSender(connection, request);
                new Call(world, connection, request).Run(handler.Run);
            });
        }
    }

    static void RequireSender(Connection connection, ProtoCmd request)
    {
        if (connection.PlayerId is null)
            throw Refusal.NotSignedIn;

        // Some senders name no player and leave the id at -1.
        if (request.NinId > 0 && request.NinId != connection.PlayerId)
            throw Refusal.BadRequest;
    }

    /// <summary>The codes come from the peer, so only a few harmless characters of them reach the log.</summary>
    static string NameOf(ProtoCmd request) => $"{Harmless(request.Extension)}/{Harmless(request.Action)}";

    static string Harmless(string code) => string.Concat(code.Take(4).Where(char.IsLetterOrDigit));
}
