using Game.Data.Queries.Merge;
using Game.User.Merge;

namespace Game.Minigames.Merge;

/// <summary>What the orders of one game mode read: the order tables, and the player's energy and merge record of the mode.</summary>
public sealed class MergeGameTaskProxy(int gameMode, Player player, FileManager files, MergeGameTaskManager taskManager)
{
    public MergeGameTaskManager TaskManager { get; } = taskManager;
    public MergePuzzleOrderTableController? OrderTable { get; private set; }
    public MergePuzzleOrderRequiredController? OrderRequired { get; private set; }
    public PlayerMergeGameEnergyService? Energy { get; private set; }
    public PlayerMergeGameController? Record { get; private set; }

    /// <exception cref="ArgumentException">Invalid game mode.</exception>
    public void Initialize()
    {
        OrderTable = files.GetDataController<MergePuzzleOrderTableController>();
        OrderRequired = files.GetDataController<MergePuzzleOrderRequiredController>();
        Energy = player.GetService<PlayerMergeGameEnergyService>(MergeGameService.EnergyOf(gameMode));
        Record = player.GetController<PlayerMergeGameController>(MergeGameService.RecordOf(gameMode));
    }
}
