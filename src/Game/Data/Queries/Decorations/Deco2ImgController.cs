/*
 * Finds decoration pictures and their scene names by row id, and tells whether a picture exists.
 */
using Game.Data.Decorations;

namespace Game.Data.Queries.Decorations;

/// <summary>Finds decoration pictures.</summary>
[Controller(EController.Deco2ImgController)]
public sealed class Deco2ImgController : DataController<Deco2ImgObject>
{
    public Deco2ImgDef GetById(int id) => Table.Get(id);

    public string GetSceneName(int id) => GetById(id).SceneName;

    /// <summary>
    /// The same test as Contains, under a second name.
    /// </summary>
    public bool Has(int id) => Contains(id);

    public bool Contains(int id) => Table.ContainsKey(id);

    public Dictionary<int, Deco2ImgDef> GetDict() => Table.Dict;
}
