namespace Game.Data.Drama;

/// <summary>The scenes in which heroes show their stories.</summary>
[Table(Def.DramaShowSceneObject, "def_drama_show_scene")]
public sealed class DramaShowSceneObject : KeyedTable<DramaShowSceneDef>
{
    protected override DramaShowSceneDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DramaShowSceneDef def) => def.Id;
}

/// <summary>The story scene of one hero.</summary>
public sealed class DramaShowSceneDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int HeroGoodsId { get; } = row.Goods("hero_goods_id");
    public string SceneName { get; } = row.Text("scene_name");
    public int SceneId { get; } = row.Int("scene_id");
}
