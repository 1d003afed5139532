namespace Game.Data.Dialogs;

/// <summary>What visitors say, by place and visitor.</summary>
[Table(Def.ActorDefObject, "actor_def")]
public sealed class ActorDefObject : Table<ActorDef>
{
    protected override ActorDef RowOf(TableRow row) => new(row);

    const int AquariumCategory = 101;
    const int PunCarCategory = 200;

    // The lines wait as objects, in dictionaries of the shape that the story lines' index has too: two levels of
    // dictionaries over a list of a row type bring some twenty types with them.
    readonly Dictionary<int, Dictionary<int, List<object?>>> lines = [];

    /// <summary>Where a visitor speaks.</summary>
    public enum EType
    {
        Aquarium = 1,
        PunCar = 2,
        PlayGround = 3,
        InAquarium = 4,
    }

    /// <summary>The place of a visitor who stands at the town building with this goods id.</summary>
    public static EType ConvertGoodsIdToType(int goodsId) => GoodsConverter.ConvertToCategoryId(goodsId) switch
    {
        AquariumCategory => EType.Aquarium,
        PunCarCategory => EType.PunCar,
        _ => EType.PlayGround,
    };

    /// <summary>A new list of the visitor's lines at the place, in file order.</summary>
    public List<ActorDef> GetList(EType type, int actorId)
    {
        var stored = Lines(type, actorId);
        List<ActorDef> list = new(stored.Count);
        foreach (var line in stored)
            list.Add((ActorDef)line!);
        return list;
    }

    public ActorDef GetRandom(EType type, int actorId) => (ActorDef)Rng.Pick(Lines(type, actorId))!;

    List<object?> Lines(EType type, int actorId) => Lookup(Lookup(lines, (int)type), actorId);

    protected override void Add(ActorDef def) => lines.GetOrAdd((int)def.Type).GetOrAdd(def.ActorId).Add(def);
}

/// <summary>One line of a visitor.</summary>
public sealed class ActorDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public ActorDefObject.EType Type { get; } = (ActorDefObject.EType)row.Int("type");
    public int Status { get; } = row.Int("status");
    public int ActorId { get; } = row.Goods("actor_id");
    public string Content { get; } = row.Localised("content");
}
