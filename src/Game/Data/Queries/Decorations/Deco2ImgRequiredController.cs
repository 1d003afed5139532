using Game.Data.Decorations;

namespace Game.Data.Queries.Decorations;

/// <summary>Lists the decorations that unlock a picture.</summary>
[Controller(EController.Deco2ImgRequiredController)]
public sealed class Deco2ImgRequiredController : DataController<Deco2ImgRequiredObject>
{
    Dictionary<int, List<Deco2ImgRequiredDef>> groups = [];

    public List<Deco2ImgRequiredDef> GetByGroupId(int groupId) => groups[groupId];

    public bool ContainsByGroupId(int groupId) => groups.ContainsKey(groupId);

    /// <summary>By row id, not by group.</summary>
    public bool Contains(int id) => Table.ContainsKey(id);

    protected override void OnInit(FileManager fileManager) => groups = Table.Rows.ToGroups(required => required.GroupId);
}
