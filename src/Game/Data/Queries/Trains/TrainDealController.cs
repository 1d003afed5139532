using Game.Data.Trains;

namespace Game.Data.Queries.Trains;

/// <summary>Whether a train is open to a player of some level, and its prices for that level.</summary>
[Controller(EController.TrainDealController)]
public sealed class TrainDealController : DataController<TrainDealObject>
{
    public TrainDealDef Find(int trainId, int level) =>
        Table.FindInGroup(trainId, def => def.LevelMin <= level && level < def.LevelMax)
        ?? throw new ArgumentException("not found");

    public bool Active(int trainId, int level) => level >= GetDisplayLevel(trainId, level);

    public int GetDisplayLevel(int trainId, int level) => Find(trainId, level).DisplayLevel;

    public int CallBackPrice(int trainId, int level) => Find(trainId, level).CallBackPrice;

    public int CallBackCurrency(int trainId, int level) => Find(trainId, level).CallBackCurrency;

    public int HelpPrice(int trainId, int level) => Find(trainId, level).HelpPrice;

    public int HelpCurrency(int trainId, int level) => Find(trainId, level).HelpCurrency;

    public int RefreshPrice(int trainId, int level) => Find(trainId, level).RefreshPrice;

    public int RefreshCurrency(int trainId, int level) => Find(trainId, level).RefreshCurrency;

    /// <summary>Counts rows, so it is the number of trains only while each has a single level band.</summary>
    public int GetTrainSize() => Table.Count;
}
