using Game.Framework.Repositories;

namespace Game.Social.LeaderBoards;

/// <summary>
/// What the boards keep between openings: each kind's rows and each board's own place. They last until the game
/// restarts, so that the next account never sees the last one's boards.
/// </summary>
public sealed class LeaderBoardCaches : SingletonAbstract<LeaderBoardCaches>
{
    readonly Dictionary<Type, object> caches = [];

    public Dictionary<LeaderBoardTag, int> Ranks { get; } = [];

    /// <summary>The cache of a kind: made by its first board, with that board's lifetime.</summary>
    public CacheProvider<LeaderBoardDataRepositories<TModel>> Of<TModel>(Type kind, int expiredSeconds)
        where TModel : ILeaderBoardModel, new()
    {
        if (!caches.TryGetValue(kind, out var cache))
            caches[kind] = cache = new CacheProvider<LeaderBoardDataRepositories<TModel>>(expiredSeconds);
        return (CacheProvider<LeaderBoardDataRepositories<TModel>>)cache;
    }

    public override void DoClear()
    {
        caches.Clear();
        Ranks.Clear();
    }
}
