using Bench;
using Bench.Figures;

return args switch
{
    [HotMethods.Option, var list] => HotMethods.Write(list),
    [Suite.AloneOption, var name] => Suite.RunHere(name),
    [] => Suite.Run(filter: ""),
    [var filter] => Suite.Run(filter),
    _ => Suite.Usage(),
};
