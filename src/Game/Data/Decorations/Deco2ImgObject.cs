namespace Game.Data.Decorations;

/// <summary>A picture scene that a group of decorations unlocks.</summary>
public sealed class Deco2ImgDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RequiredGroupId { get; } = row.Ref(Def.Deco2ImgRequiredObject, "required_group_id");
    public string DescStr { get; } = row.Localised("desc_str");
    public string SceneName { get; } = row.Text("scene_name");
}

/// <summary>The decoration pictures, by id.</summary>
[Table(Def.Deco2ImgObject, "def_deco2img")]
public sealed class Deco2ImgObject : KeyedTable<Deco2ImgDef>
{
    protected override Deco2ImgDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(Deco2ImgDef picture) => picture.Id;
}
