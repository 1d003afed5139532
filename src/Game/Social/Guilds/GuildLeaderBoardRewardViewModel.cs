using Engine.Binding;

namespace Game.Social.Guilds;

/// <summary>
/// What one reward tier shows. Updates asked before its view has started wait in order, and the view runs them when it
/// starts; later ones are shown at once.
/// </summary>
public sealed class GuildLeaderBoardRewardViewModel : ViewModel
{
    readonly Queue<Action> pending = new();
    bool started;

    public Action<int, string>? OnUpdateRank { get; set; }
    public Action<int, int, int>? OnUpdateReward { get; set; }

    /// <summary>Run by the view once it has bound itself.</summary>
    public Action OnStart { get; }

    public GuildLeaderBoardRewardViewModel() => OnStart = () =>
    {
        started = true;
        while (pending.TryDequeue(out var update))
            update();
    };

    public void UpdateRank(int badgeIndex, string rank) => Enqueue(() => OnUpdateRank?.Invoke(badgeIndex, rank));

    public void UpdateReward(int position, int goodsId, int count) => Enqueue(() => OnUpdateReward?.Invoke(position, goodsId, count));

    void Enqueue(Action update)
    {
        pending.Enqueue(update);
        if (started)
            OnStart();
    }
}
