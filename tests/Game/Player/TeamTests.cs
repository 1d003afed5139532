/*
 * Checks how a team's six positions fill up and which teams go into an outgoing payload, by
 * pushing text records into a fresh PlayerApp and driving the controller of its player.
 */
using Game.Arena.TeamUp;
using Game.User.Teams;

namespace Game.Tests.User;

public sealed class TeamTests : IDisposable
{
    readonly PlayerApp app = new();

    PlayerNewTeamUpController Teams => app.Player.GetController<PlayerNewTeamUpController>();

    /// <summary>
    /// Positions past the given fish become 0, so Team(1, 5) yields d1=5 and d2 to d6 as 0.
    /// </summary>
    public static string Team(int teamId, params int[] fish) =>
        $"id={teamId} nd={PlayerApp.NinId} tid={teamId} "
        + string.Join(' ', Enumerable.Range(0, 6).Select(index => $"d{index + 1}={fish.ElementAtOrDefault(index)}"));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Fish_take_the_first_free_position_until_the_team_is_full()
    {
        app.Push<PlayerNewTeamUpRecord>(Team(1, 5, 0, -1, 7, 8, 4));
        Assert.False(Teams.IsInTeamUp(0));

        // Both 0 and -1 count as free: 9 takes position 2, 7 takes position 3, and 11 gets -1.
        Assert.Equal([2, 3, -1], [Teams.PutPosition(1, 9), Teams.PutPosition(1, 7), Teams.PutPosition(1, 11)]);
        Assert.True(Teams.IsFull(1));
        // Fish 7 now stands in positions 3 and 4; removal clears the first and writes -1 there.
        Teams.Remove(1, 7);

        Assert.Equal([5, 9, -1, 7, 8, 4], Teams.GetByTeamId(1).Members.Values);
    }

    [Fact]
    public void Only_edited_teams_are_sent()
    {
        app.Push<PlayerNewTeamUpRecord>(Team(1, 5), Team(4, 6));
        var edits = new TeamUpInspector();
        var payload = new ProtoObj();
        Teams.PutPosition(4, 9);
        edits.Add(4);

        Teams.Package(payload, edits);

        Assert.Equal(["d4"], payload.ProtoDict.Keys);
        Assert.Equal(Payloads.Row("d1=6 d2=9 d3=0 d4=0 d5=0 d6=0"), payload.ProtoDict["d4"]);
    }
}
