namespace Game.Data.Skills;

/// <summary>What a fish's skill does at one star, and what the next star brings.</summary>
public class FishSkillDescDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Star { get; } = row.Int("star");
    public string DescStr { get; } = row.Localised("desc_str");
    public string NextDescStr { get; } = row.Localised("next_desc_str");
    public int GoodsId { get; } = row.Goods("goods_id");
    public string BattleDescStr { get; } = row.Localised("battle_desc_str", absent: "");
}

/// <summary>A table of skill descriptions, by fish and star.</summary>
public abstract class FishSkillBase<T> : Table<T> where T : FishSkillDescDef
{
    public Dictionary<string, T> Dict { get; } = [];

    /// <summary>The caption under which a screen shows the table.</summary>
    public string? Subject { get; private set; }

    public static string Key(int goodsId, int star) => $"{goodsId}{star}";

    public T Get(int goodsId, int star)
    {
        var k = Key(goodsId, star);
        return Dict.GetValueOrDefault(k) ?? throw new ArgumentOutOfRangeException(nameof(k), k, "not found");
    }

    protected static TTable Captioned<TTable>(string subject) where TTable : FishSkillBase<T>
    {
        var table = FileManager.Instance.Get<TTable>();
        table.Subject = subject;
        return table;
    }

    protected override void Add(T skill) => Dict.AddUnique(Key(skill.GoodsId, skill.Star), skill);
}
