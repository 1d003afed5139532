/*
 * Serves one mode of the merge puzzle: the label given at construction fixes the mode, the mode is
 * the key of the row in the record, and the getters look that row up on each call.
 */
using Game.User.Energies;
using Game.User.Registries;

namespace Game.User.Merge;

/// <summary>Reads the player's energy and saved board in one mode of the merge puzzle.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerMergeGameController1)]
[PlayerController(PlayerControllerManager.ELabel.PlayerMergeGameController2)]
public sealed class PlayerMergeGameController(Player player, PlayerControllerManager.ELabel label)
    : PlayerEnergyController<PlayerMergeGameRecord, PlayerMergeGameDef>(player)
{
    /// <summary>
    /// Any label other than PlayerMergeGameController1 gives mode 2.
    /// </summary>
    public int GameMode { get; } = label == PlayerControllerManager.ELabel.PlayerMergeGameController1 ? 1 : 2;

    public override PlayerMergeGameDef Get() => Record.Get(GameMode);

    public override void SetIntervalSeconds(int time)
    {
        base.SetIntervalSeconds(time);
        ResetCountdown();
    }

    public string GetJsonData() => Get().MapDataRecord;

    public string GetLastUpdateTime() => Get().LastUpdateTime;

    public bool IsForceUpdate() => Get().IsForceUpdate;

    public int GetExp() => Get().Exp;

    public int GetVersion() => Get().SavingCount;

    /// <summary>
    /// Changes the held row only; parsing a server row sets the version from d5 again.
    /// </summary>
    public void SetVersion(int version) => Get().SavingCount = version;
}
