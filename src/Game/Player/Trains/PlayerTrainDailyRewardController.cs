using Game.User.Registries;

namespace Game.User.Trains;

/// <summary>Finds the steps of the day's delivery rewards.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerTrainDailyRewardController)]
public sealed class PlayerTrainDailyRewardController(Player player) : PlayerController(player)
{
    public PlayerTrainDailyReward Record => field ??= Player.Get<PlayerTrainDailyReward>();

    public const int Running = 0;
    public const int Completed = 1;
    public const int Done = 2;

    public Dictionary<int, PlayerTrainDailyRewardDef> GetDict() => Record.Dict;

    /// <summary>The step of a row of the condition table.</summary>
    public PlayerTrainDailyRewardDef GetByTrainId(int trainId) =>
        Record.FirstOrDefault(step => step.ConditionalId == trainId)
        ?? throw new ArgumentException($"not found by id :{trainId}", nameof(trainId));
}
