using Game.Data.Merge;

namespace Game.Data.Queries.Merge;

/// <summary>The energy settings of one game mode of the merge puzzle.</summary>
[Controller(EController.MergePuzzleController1, 1), Controller(EController.MergePuzzleController2, 2)]
public sealed class MergePuzzleController(int gameMode) : DataController<MergePuzzle>, IEnergyControllerBase
{
    const int EnergyPrice = 100;
    const int EnergyPurchaseMax = 5;

    Dictionary<int, MergePuzzleDef> modes = [];

    MergePuzzleDef Settings => Get() ?? throw new KeyNotFoundException($"{Table.FileName} has no row for game mode {gameMode}.");

    public MergePuzzleDef? Get() => modes.GetValueOrDefault(gameMode);

    public int GetEnergyRecoveryInterval() => Settings.EnergyRecoveryInterval * 60;

    public int GetEnergyRecoverValue() => Settings.EnergyRecoveryCount;

    public int GetEnergyIncrease() => Settings.EnergyAcquire;

    public int GetEnergyMax() => Settings.EnergyMax;

    public int GetEnergyPrice() => EnergyPrice;

    public int GetEnergyPurchaseMax() => EnergyPurchaseMax;

    public int GetEnergyConsume() => Settings.EnergyConsumption;

    public int GetRequiredGoodsId() => Settings.RequiredGoodsId;

    public int GetRequiredCountValue() => Settings.RequiredCountValue;

    protected override void OnInit(FileManager fileManager) => modes = Table.ToUnique(mode => mode.GameMode);
}
