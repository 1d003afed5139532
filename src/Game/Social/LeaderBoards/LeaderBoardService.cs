using Game.Framework.Repositories;
using Game.Net.Lobby;
using Game.Social.Friends;

namespace Game.Social.LeaderBoards;

/// <summary>
/// Draws one board: it parses a reply's rows, keeps them in its kind's cache for a while, sorts them by score and numbers
/// them, and fills one row for each. Equal scores share a place.
/// </summary>
public abstract class LeaderBoardService<TModel, TView> : ILeaderBoardService
    where TModel : ILeaderBoardModel, new()
    where TView : LeaderBoardBaseView
{
    const int Rows = 0;

    readonly Node content;
    readonly Dictionary<int, TView> displayContainer = [];
    readonly LeaderBoardDataRepositories<TModel> repository = new();
    readonly CacheProvider<LeaderBoardDataRepositories<TModel>> cache;
    readonly string slotName;
    readonly int hostNinId;

    protected LeaderBoardService(int hostNinId, Node content, string slotName, CacheProvider<LeaderBoardDataRepositories<TModel>> cache)
    {
        (this.hostNinId, this.content, this.slotName, this.cache) = (hostNinId, content, slotName, cache);
    }

    public virtual void Clear()
    {
        content.DestroyChildren();
        displayContainer.Clear();
    }

    public virtual void SetData(int index, IEnumerable<ProtoObj> rows)
    {
        repository.Parse(rows);
        cache.Update(index, repository);
    }

    public virtual bool Expired() => cache.Expired();

    public virtual void Update()
    {
        if (!cache.Empty())
            Draw(cache.Get(Rows).GetList());
    }

    public void UpdateReceived() => Draw(repository.GetList());

    public bool IsMe(int ninId) => ninId == hostNinId;

    protected abstract void DoUpdate(TModel row, TView view, int rankIndex);

    /// <summary>The rows in the order they are shown, each with its place; by score unless a board has places of its own.</summary>
    protected virtual IEnumerable<(TModel Row, int Rank)> Order(IEnumerable<TModel> rows) => Ranked(rows);

    /// <summary>
    /// The rows by score, highest first and in reply order among equals, each with its place: equal scores share a place
    /// and the next lower score takes the next number, so 900, 900, 700 are placed 1, 1, 2.
    /// </summary>
    public static IEnumerable<(TModel Row, int Rank)> Ranked(IEnumerable<TModel> rows)
    {
        var rank = 1;
        var previous = -1;
        foreach (var row in rows.OrderByDescending(row => row.Score).ToList())
        {
            if (row.Score < previous)
                rank++;
            previous = row.Score;
            yield return (row, rank);
        }
    }

    void Draw(IEnumerable<TModel> rows)
    {
        foreach (var (row, rank) in Order(rows))
        {
            var view = Template.Get(slotName).Instantiate(content).Get<TView>();
            (view.Node.LocalPosition, view.Node.Scale, view.Node.Name) = (Vector3.Zero, Vector2.One, $"{row.NinId}");
            displayContainer[row.Rank] = view;
            DoUpdate(row, view, rank);
            if (IsMe(row.NinId))
                continue;
            var (ninId, code) = (row.NinId, row.Code);
            view.onVisit = _ => SocialSender.SendEnterVisitFarm(ninId);
            view.onAddBuddy = _ => SocialSender.SendApplyForFriend(hostNinId, code);
            view.onOpenProfile = _ => WorldMapSender.SendOpenOtherProfile(hostNinId, ninId);
        }
    }
}
