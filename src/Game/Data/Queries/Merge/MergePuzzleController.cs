using Game.Data.Loading;
using Game.Data.Merge;

namespace Game.Data.Queries.Merge;

/// <summary>The energy settings of one game mode of the merge puzzle.</summary>
[Controller(EController.MergePuzzleController1, 1), Controller(EController.MergePuzzleController2, 2)]
public sealed class MergePuzzleController(int gameMode) : DataController<MergePuzzle>, IEnergyControllerBase
{
    const int EnergyPrice = 100;
    const int EnergyPurchaseMax = 5;

    MergePuzzleDef? settings;

    MergePuzzleDef Settings => Get() ?? throw new KeyNotFoundException($"{Table.FileName} has no row for game mode {gameMode}.");

    public MergePuzzleDef? Get() => settings;

    public int GetEnergyRecoveryInterval() => Settings.EnergyRecoveryInterval * 60;

    public int GetEnergyRecoverValue() => Settings.EnergyRecoveryCount;

    public int GetEnergyIncrease() => Settings.EnergyAcquire;

    public int GetEnergyMax() => Settings.EnergyMax;

    public int GetEnergyPrice() => EnergyPrice;

    public int GetEnergyPurchaseMax() => EnergyPurchaseMax;

    public int GetEnergyConsume() => Settings.EnergyConsumption;

    public int GetRequiredGoodsId() => Settings.RequiredGoodsId;

    public int GetRequiredCountValue() => Settings.RequiredCountValue;

    /// <summary>Keeps this mode's row; a game mode that two rows have is an error that names the second.</summary>
    /// <remarks>A loop and a set of numbers: a map of every row by its mode brought a family of types over the row.</remarks>
    protected override void OnInit(FileManager fileManager)
    {
        HashSet<int> seen = [];
        for (var place = 0; place < Table.Count; place++)
        {
            var row = Table.RowAt(place);
            if (!seen.Add(row.GameMode))
                throw new RepeatedKeyException(row.GameMode, row);
            if (row.GameMode == gameMode)
                settings = row;
        }
    }
}
