/*
 * Turns a board's reply into typed rows, which replace the former ones.
 */
namespace Game.Social.LeaderBoards;

/// <summary>The rows of one board reply, in reply order.</summary>
public sealed class LeaderBoardDataRepositories<TModel> where TModel : ILeaderBoardModel, new()
{
    readonly List<TModel> list = [];

    public void Parse(IEnumerable<ProtoObj> rows)
    {
        list.Clear();
        foreach (var obj in rows)
        {
            var row = new TModel();
            row.Parse(obj);
            list.Add(row);
        }
    }

    /// <summary>
    /// Hands out the list itself, so the next Parse changes it under a caller that kept it.
    /// </summary>
    public List<TModel> GetList() => list;
}
