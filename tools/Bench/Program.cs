/*
 * Turns the arguments into one run and its exit code; Suite starts this program again, with
 * AloneOption, per benchmark.
 */
using Bench;
using Bench.Figures;

return args switch
{
    [HotMethods.Option] => HotMethods.Write(Path.Combine(Repository.Root, "src", "Desktop")),
    [HotMethods.Option, var folder] => HotMethods.Write(folder),
    [Suite.AloneOption, var name] => Suite.RunHere(name),
    [] => Suite.Run(filter: ""),
    [var filter] => Suite.Run(filter),
    _ => Suite.Usage(),
};
