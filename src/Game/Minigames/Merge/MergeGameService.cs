/*
 * Joins the settings tables, the goods table and the player's own record and energy for one board.
 * The constructor turns the game mode into three labels and resolves everything once; the getters
 * then read through those held objects at each call, so they follow later changes of energy and
 * experience. The static mappings also serve MergeGameTaskProxy, which looks up the same record
 * and energy without a service.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Merge;
using Game.User.Merge;
using Game.User.Registries;

namespace Game.Minigames.Merge;

/// <summary>What the merge board asks of the tables and the player's records, for one game mode.</summary>
public sealed class MergeGameService
{
    readonly MergePuzzleController _settings;
    readonly MergePuzzlePlayerLevelController _levels;
    readonly GoodsController _goods;
    readonly Player _player;

    /// <exception cref="ArgumentException">Invalid game mode.</exception>
    public MergeGameService(Player player, int gameMode, FileManager files)
    {
        (GameMode, _player) = (gameMode, player);
        // SettingsOf comes first and throws for a mode other than 1 or 2, so a bad mode stops the
        // constructor before it asks for a table or a record.
        _settings = files.GetDataController<MergePuzzleController>(SettingsOf(gameMode));
        _levels = files.GetDataController<MergePuzzlePlayerLevelController>();
        _goods = files.GetDataController<GoodsController>();
        Record = player.GetController<PlayerMergeGameController>(RecordOf(gameMode));
        Energy = player.GetService<PlayerMergeGameEnergyService>(EnergyOf(gameMode));
    }

    public int GameMode { get; }

    public PlayerMergeGameController Record { get; }

    public PlayerMergeGameEnergyService Energy { get; }

    /// <summary>
    /// A new mode needs an arm here and in both RecordOf and EnergyOf, because the constructor
    /// calls all three with the same number.
    /// </summary>
    public static EController SettingsOf(int gameMode) => gameMode switch
    {
        1 => EController.MergePuzzleController1,
        2 => EController.MergePuzzleController2,
        _ => throw new ArgumentException("Invalid game mode"),
    };

    public static PlayerControllerManager.ELabel RecordOf(int gameMode) => gameMode switch
    {
        1 => PlayerControllerManager.ELabel.PlayerMergeGameController1,
        2 => PlayerControllerManager.ELabel.PlayerMergeGameController2,
        _ => throw new ArgumentException("Invalid game mode"),
    };

    public static PlayerServiceManager.ELabel EnergyOf(int gameMode) => gameMode switch
    {
        1 => PlayerServiceManager.ELabel.MergeGameEnergyService1,
        2 => PlayerServiceManager.ELabel.MergeGameEnergyService2,
        _ => throw new ArgumentException("Invalid game mode"),
    };

    /// <summary>The merge level of the experience; 0 outside every band.</summary>
    public int GetPlayerLevel() => _levels.FindLevel(Record.GetExp());

    /// <summary>
    /// Having exactly the cost is enough: energy 5 with a cost of 5 leaves 0 and passes, while 4
    /// leaves -1 and fails.
    /// </summary>
    public bool CanSpawnItem() => Energy.GetEnergy() - Energy.GetEnergyConsume() >= 0;

    public int GetSpawnItemCount() => Energy.GetSpawnItemCount();

    public int GetEnergy() => Energy.GetEnergy();

    public int GetEnergyRecoveryInterval() => _settings.GetEnergyRecoveryInterval();

    public int GetEnergyRequiredGoodsId() => _settings.GetRequiredGoodsId();

    public int GetEnergyRequiredCountValue() => _settings.GetRequiredCountValue();

    /// <summary>Whether the player holds the price of a purchase of energy.</summary>
    public bool CanBuyEnergy() => _player.GetPlayerBank().Cashier.FindByGoodsId(GetEnergyRequiredGoodsId()) >= GetEnergyRequiredCountValue();

    public string GetGoodsName(int goodsId)
    {
        // An unknown id and a row without a name both end as an empty string, so the purchase
        // dialog gets a text either way.
        try
        {
            return _goods.Get(goodsId).StrName ?? "";
        }
        catch (KeyNotFoundException)
        {
            return "";
        }
    }
}
