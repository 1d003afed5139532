using Game.Data.Decorations;

namespace Game.Data.Queries.Decorations;

/// <summary>Lists the members of decoration sets and tells whether the player owns a whole set.</summary>
[Controller(EController.DecoBonusMatController)]
public sealed class DecoBonusMatController : DataController<DecoBonusMatObject>
{
    public Dictionary<int, List<DecoBonusMatDef>> Dict { get; private set; } = [];

    public List<DecoBonusMatDef> GetByGroupId(int groupId) => Dict[groupId];

    protected override void OnInit(FileManager fileManager) => Dict = Table.Rows.ToGroups(member => member.GroupId);
}
