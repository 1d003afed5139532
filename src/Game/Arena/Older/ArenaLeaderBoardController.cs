/*
 * Turns the server's list into ranking rows and a featured best player. Parse stores the entries
 * in a model that sorts them by rank, Clear destroys the old rows, and UpdateLeaderBoard starts
 * the routine that builds the new ones. ArenaMain calls the three in that order for each ranking
 * reply.
 */
using Game.Framework.Repositories;
using Game.Town.Avatars;

namespace Game.Arena.Older;

/// <summary>Fills the ranking tab from the server's list, a row a frame.</summary>
public sealed class ArenaLeaderBoardController : Component
{
    public const string LeaderBoardSlot = ArenaLeaderBoardSlotView.Address;
    const string Greeting = "HelloR";

    public required SceneObjectsRepository Repository;
    public required ArenaLeaderBoardView LeaderBoardView;

    readonly ArenaLeaderboardModel entries = new();
    readonly List<ArenaLeaderBoardSlotView> rows = [];

    public void Parse(ProtoObj obj)
    {
        // The model only appends, so without this a second reply would add to the first one's
        // entries.
        entries.Clean();
        foreach (var entry in obj.ObjArray)
            entries.Parse(entry, own: false);
    }

    public void Clear()
    {
        foreach (var row in rows)
            row.Node.Destroy();
        // Forgets the destroyed rows, or the next Clear would try to destroy them again.
        rows.Clear();
    }

    public void UpdateLeaderBoard() => StartRoutine(Load());

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    protected override void OnCreate() => DoHide();

    IEnumerator<Wait> Load()
    {
        var list = entries.GetList();
        for (var index = 0; index < list.Count; index++)
        {
            var entry = list[index];
            var row = Repository.Clone(LeaderBoardSlot).Get<ArenaLeaderBoardSlotView>();
            row.Node.SetParent(LeaderBoardView.Content);
            row.Node.Scale = Vector2.One;
            (row.Id, row.NinId, row.TxtNickname.Text) = (index, entry.NinId, entry.Nickname);
            row.SetGuild(entry.GuildName);
            row.SetRank(entry.Rank);
            // An icon without an Image gives a null sprite, which SetAvatar accepts.
            row.SetAvatar(IconRepository.Instance.Clone(entry.Avatar, instance: false).Get<Image>()?.Sprite);
            row.BtnOk.Clicked = () => { };
            rows.Add(row);
            // One row is added per frame: ten entries take ten frames, and the featured player is
            // filled in only after the last.
            yield return Wait.EndOfFrame;
        }

        // An empty ranking features nobody.
        if (list.Count == 0)
            yield break;
        // The model sorts by ascending Rank, so the first entry is the best.
        var best = list[0];
        var view = LeaderBoardView;
        (view.Id, view.NinId, view.TxtNickname.Text, view.TxtGuildName.Text) = (0, best.NinId, best.Nickname, best.GuildName);
        view.BtnOk.Clicked = () => { };
        // Removes the figure of the previous load, which would otherwise share the holder with the
        // new one.
        if (view.Hodler.Children.Count > 0)
            view.Hodler.Children[0].Destroy();
        var figure = IconRepository.Instance.CloneSkeletonUI(best.Avatar, instance: true);
        figure.SetParent(view.Hodler);
        (figure.LocalPosition, figure.Scale) = (Vector3.Zero, Vector2.One);
        if (figure.FindBelow<NpcAvatarBlackboard>() is { } blackboard)
        {
            blackboard.Type = NpcAvatarBlackboard.EType.Idle;
            blackboard.Animation.SetAnimation(Greeting, loop: true);
        }
    }
}
