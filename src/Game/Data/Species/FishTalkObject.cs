/*
 * Groups a fish's lines by goods id and status as the rows load, then picks one at random from the
 * group that matches a request.
 */
namespace Game.Data.Species;

/// <summary>A line that a fish says in the aquarium while it has a status.</summary>
public sealed class FishTalkDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Status { get; } = row.Int("status");
    public string Context { get; } = row.Localised("context");
}

/// <summary>What fish say, by fish and status.</summary>
[Table(Def.FishTalk, "fish_talk_def")]
public sealed class FishTalkObject : Table<FishTalkDef>
{
    protected override FishTalkDef RowOf(TableRow row) => new(row);

    const int FallbackStatus = 4;

    /// <summary>
    /// Filled by Add during the load; a group exists only once it has a line, so no list in it is
    /// empty.
    /// </summary>
    readonly Dictionary<(int GoodsId, int Status), List<FishTalkDef>> lines = [];

    public FishTalkDef GetRandomDef(int goodsId, int status)
    {
        if (!lines.TryGetValue((goodsId, status), out var choices))
        {
            Log.Info($"[FishTalkDef]::GetRadomDef not found. fullKey:{goodsId}_{status}");
            // A fish without lines for status 7, say, speaks one of its status 4 lines; if it has
            // none of those either, the indexer throws KeyNotFoundException.
            choices = lines[(goodsId, FallbackStatus)];
        }

        return choices[Rng.Range(0, choices.Count)];
    }

    protected override void Add(FishTalkDef line) => lines.GetOrAdd((line.GoodsId, line.Status)).Add(line);
}
