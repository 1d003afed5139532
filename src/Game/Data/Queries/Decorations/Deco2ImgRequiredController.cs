using Game.Data.Decorations;

namespace Game.Data.Queries.Decorations;

/// <summary>Lists the decorations that unlock a picture.</summary>
[Controller(EController.Deco2ImgRequiredController)]
public sealed class Deco2ImgRequiredController : DataController<Deco2ImgRequiredObject>
{
    public List<Deco2ImgRequiredDef> GetByGroupId(int groupId) => Table.GetGroup(groupId);

    public bool ContainsByGroupId(int groupId) => Table.ContainsGroup(groupId);

    /// <summary>By row id, not by group.</summary>
    public bool Contains(int id) => Table.ContainsKey(id);
}
