using Game.Data.Tasks;
using Game.User.Fish;
using Game.User.Records;
using Game.User.Registries;

namespace Game.User.Tasks;

/// <summary>Finds the story tasks and tells whether any needs the player.</summary>
[PlayerController(PlayerControllerManager.ELabel.MainTaskController)]
public sealed class PlayerMainTaskController(Player player) : PlayerController(player), IPlayerDataDirty
{
    public PlayerMainTaskRecord Record => field ??= Player.Get<PlayerMainTaskRecord>();

    public Dictionary<int, PlayerMainTaskRecordDef> GetTasks() => Record.Dict;

    public bool ContainsKey(int taskId) => Record.ContainsKey(taskId);

    public PlayerMainTaskRecordDef GetTask(int taskId) =>
        Record.Dict.GetValueOrDefault(taskId) ?? throw new ArgumentOutOfRangeException(nameof(taskId), "not found");

    /// <summary>Whether the task can be claimed or has not been read.</summary>
    public bool IsHint(int taskId) => GetTask(taskId).IsCompleted() || !GetTask(taskId).IsRead();

    public bool IsDirty()
    {
        var table = FileManager.Instance.Get<MainTaskObject>();
        return Record.Dict.Keys.Any(taskId => IsOpen(table.GetById(taskId)) && IsHint(taskId));
    }

    // A fish only tells its story to a player who owns it.
    bool IsOpen(MainTaskDef def) =>
        Player.GetLevel() >= def.Level
        && (!GoodsConverter.IsFish(def.GoodsId) || Player.GetController<PlayerFishController>().ContainsByGoodsId(def.GoodsId));
}
