/*
 * Parses the command line, then either plays one seeded SoakRun or, for the hidden shop command,
 * hands DIR to Shopper. The exit code is 0 for a passed run, 1 for a failed one and 2 for refused
 * arguments. Progress and refusals go to standard error, which leaves standard output to the
 * tally, the memory summary and the verdict.
 */
using System.CommandLine;
using Soak;

var actions = new Option<int>("--actions")
{
    Description = "How long to play.",
    HelpName = "N",
    DefaultValueFactory = _ => 20_000,
};
actions.Validators.Add(result =>
{
    // Without the option there is no token, and text that is no integer is left to the parser's
    // own error.
    if (result.Tokens is [var given] && int.TryParse(given.Value, out var count) && count < 1)
        result.AddError("--actions takes a number above 0.");
});
var seed = new Option<int>("--seed") { Description = "Decides every choice.", HelpName = "S", DefaultValueFactory = _ => 1 };
var untutored = new Option<bool>("--untutored") { Description = "Start from a newcomer who has done the tutorial." };
var seasoned = new Option<bool>("--seasoned") { Description = "Start from a player some levels in, with fish, a team and mostly a guild." };
var trace = new Option<FileInfo>("--trace") { Description = "Write every action and every first sighting to FILE.", HelpName = "FILE" };
var folder = new Argument<string>("DIR");

var shop = new Command("shop", "Buy and save in the game under DIR until killed.") { folder };
shop.Hidden = true;
shop.SetAction(given => Shopper.Run(given.GetRequiredValue(folder)));
var soak = new RootCommand("A seeded random player tries to break the game.") { actions, seed, untutored, seasoned, trace, shop };
soak.Validators.Add(result =>
{
    if (result.GetValue(untutored) && result.GetValue(seasoned))
        result.AddError("--untutored and --seasoned exclude each other.");
});
soak.SetAction(given => Play(given.GetValue(actions), given.GetValue(seed), StartOf(given), given.GetValue(trace)));

var parsed = soak.Parse(args);
// An error-free parse has an empty list and goes on; the null timeout turns off the library's
// handling of Ctrl+C, so the process ends at once.
if (parsed.Errors is not [var error, ..])
    return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
Console.Error.WriteLine($"soak: {error.Message} Try --help.");
return 2;

static void ShowProgress(int done)
{
    if (done % 2000 == 0)
        Console.Error.WriteLine($"{done} actions, {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB on the heap");
}

// Null lets SoakRun choose by seed.
Newcomer? StartOf(ParseResult given) =>
    given.GetValue(seasoned) ? Newcomer.Seasoned : given.GetValue(untutored) ? Newcomer.Untutored : null;

static int Play(int actions, int seed, Newcomer? newcomer, FileInfo? tracing)
{
    // Declared before the run, so it is disposed after it and stays open for whatever the run logs
    // while closing.
    using var trace = tracing is null ? null : new StreamWriter(tracing.FullName) { AutoFlush = true };
    using var run = new SoakRun(seed, newcomer: newcomer) { Progress = ShowProgress, Trace = trace };
    Console.Error.WriteLine($"Seed {seed} plays a {run.Newcomer.ToString().ToLowerInvariant()} account.");
    // The last quarter avoids chosen relaunches: 20,000 actions stay from 15,000 on, while fewer
    // than 4 never do.
    var failure = run.Play(actions, staysFrom: actions - actions / 4);
    Console.WriteLine(run.Tally);
    Console.WriteLine(run.Memory);
    Console.WriteLine(failure ?? $"Seed {seed} passed {actions} actions.");
    return failure is null ? 0 : 1;
}
