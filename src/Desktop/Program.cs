/*
 * Declares the command line, parses the arguments and hands over to the game or, under the server
 * command, to the local server alone. The actions read values back through the same option objects
 * that the commands list, so an option must be in its command. A usage mistake ends with exit code
 * 2 and a refusal to start with 1.
 */
using System.CommandLine;
using Desktop;
using Server;

var data = new Option<string?>("--data")
{
    Description = "The folder for saves, downloads and the local server's store.",
    HelpName = "DIR",
    Recursive = true,
};
var router = new Option<string?>("--router")
{
    Description = "Play against this deployment in place of the local server.",
    HelpName = "URL",
};
router.Validators.Add(result =>
{
    if (result.Tokens is [var given]
        && !(Uri.TryCreate(given.Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"))
        result.AddError($"--router takes an http or https address, not '{given.Value}'.");
});
var admin = new Option<bool>("--admin")
{
    Description = "Show the game master's panel, which grants goods and resets the town.",
};
var port = new Option<ushort>("--port") { Description = "The router's port. Without it a free one is taken.", HelpName = "N" };

var gamePort = new Option<ushort>("--game-port")
{
    Description = "The game socket's port, so that players resume after a restart. Without it a free one is taken.",
    HelpName = "N",
};
var olderArena = new Option<bool>("--older-arena") { Description = "Serve the older arena in place of the arena." };
var serve = new Command("server", "Run the local server alone and print the router's address.") { port, gamePort, olderArena };
serve.SetAction(given =>
    Commands.Serve(given.GetValue(data), given.GetValue(port), given.GetValue(gamePort), given.GetValue(olderArena)));
// The data option is recursive and so reaches the server command too; the older arena's is not,
// which is why both commands list it.
var play = new RootCommand("Tidehaven, a town-and-aquarium game.") { data, router, admin, olderArena, serve };
play.SetAction(given =>
    Commands.Play(given.GetValue(data), given.GetValue(router), given.GetValue(admin), given.GetValue(olderArena)));

var parsed = play.Parse(args);
if (parsed.Errors is [var error, ..])
    return Fail($"{error.Message} Try --help.", 2);

try
{
    // The library's own exception handler would swallow the refusals caught below, and without a
    // timeout it leaves Ctrl+C and termination requests alone.
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception refusal) when (refusal is LaunchException or ServerStartException)
{
    return Fail(refusal.Message, 1);
}

static int Fail(string message, int exitCode)
{
    Console.Error.WriteLine($"tidehaven: {message}");
    return exitCode;
}
