using Game.Arena.TeamUp;
using Game.User.Fish;
using Game.User.Registries;

namespace Game.User.Teams;

/// <summary>The rules of the line-up editor. Its edits stay local until they are packaged and sent.</summary>
[PlayerController(PlayerControllerManager.ELabel.NewTeamUp)]
public sealed class PlayerNewTeamUpController(Player player) : PlayerController(player)
{
    public PlayerNewTeamUpRecord Record => field ??= Player.Get<PlayerNewTeamUpRecord>();

    const int NoPosition = -1;
    const int NoFish = -1;

    public PlayerNewTeamUpRecordDef GetByTeamId(int teamId) => Record.Get(teamId);

    public bool HasTeamUpByTeamId(int teamId) => Record.ContainsKey(teamId);

    public bool HasTeamUpPosition(int teamId) => !IsFull(teamId);

    /// <summary>The first free position, or -1.</summary>
    public int FindTeamUpAvailableId(int teamId) => FindPosition(teamId, fishPk => fishPk < 1);

    /// <summary>Puts the fish at the first free position and returns it, or -1 when the team is full.</summary>
    public int PutPosition(int teamId, int pk)
    {
        var position = FindTeamUpAvailableId(teamId);
        if (position != NoPosition)
            PickMemberUp(teamId, position, pk);
        return position;
    }

    public void Remove(int teamId, int pk)
    {
        var position = FindPosition(teamId, fishPk => fishPk == pk);
        if (position != NoPosition)
            PickMemberUp(teamId, position, NoFish);
    }

    public void PickMemberUp(int teamId, int position, int fishPk) => GetByTeamId(teamId).Members[position] = fishPk;

    public bool HasSameHero(int teamId, PlayerFishController fishController, int goodsId) =>
        FishOf(teamId).Any(fishPk => fishController.GetGoodsIdByFishPk(fishPk) == goodsId);

    public bool IsFull(int teamId) => FishOf(teamId).Count() >= PlayerNewTeamUpRecordDef.Positions;

    public bool Any(int teamId) => FishOf(teamId).Any();

    public bool IsInTeamUp(int fishId) => Record.Dict.Keys.Any(teamId => FishOf(teamId).Contains(fishId));

    /// <summary>Writes the edited teams, and only those, into a command's payload.</summary>
    public void Package(ProtoObj obj, TeamUpInspector inspector)
    {
        foreach (var teamId in inspector.GetDirtyTeams())
        {
            Log.Info($"PlayerNewTeamUpController::teamId:{teamId}");
            obj.ProtoDict[$"d{teamId}"] = GetByTeamId(teamId).ConvertProtoObj();
        }
    }

    IEnumerable<int> FishOf(int teamId) => GetByTeamId(teamId).Members.Values.Where(fishPk => fishPk > 0);

    int FindPosition(int teamId, Func<int, bool> matches) => GetByTeamId(teamId).Members
        .Where(member => matches(member.Value))
        .Select(member => member.Key)
        .FirstOrDefault(NoPosition);
}
