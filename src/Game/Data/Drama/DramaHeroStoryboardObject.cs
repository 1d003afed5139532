namespace Game.Data.Drama;

/// <summary>The story cards of all heroes.</summary>
[Table(Def.DramaHeroStoryboardObject, "def_drama_hero_storyboard")]
public sealed class DramaHeroStoryboardObject : KeyedTable<DramaHeroStoryboardDef>
{
    protected override DramaHeroStoryboardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DramaHeroStoryboardDef def) => def.Id;
}

/// <summary>A story card; <c>CardId</c> is its place in its hero's sequence.</summary>
public sealed class DramaHeroStoryboardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int HeroGoodsId { get; } = row.Goods("hero_goods_id");
    public int CardId { get; } = row.Int("card_id");
    public int ConditionalId { get; } = row.Ref(Def.DramaStoryboardConditionalObject, "conditional_id");
    public string Subject { get; } = row.Localised("subject");
    public string Content { get; } = row.Localised("content");
    public string CardImgName { get; } = row.NumberOrText("card_img_name");
    public int RewardGroupId { get; } = row.Ref(Def.DramaHeroRewardObject, "reward_group_id");

    /// <summary>Whether the card has a story scene of its own.</summary>
    public bool HasStory { get; } = row.Int("has_story") == 1;
}
