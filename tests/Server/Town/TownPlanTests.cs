/*
 * Checks the towns that the tables lay out: each site in a newcomer's town, and in every town
 * listed in the neighbours table, must pass TownPlan.HasRoomFor against the other sites there.
 */
using Server.Town;

namespace Server.Tests.Town;

public sealed class TownPlanTests
{
    [Fact]
    public void Everything_in_the_starter_town_and_the_neighbours_towns_stands_where_a_player_could_put_it()
    {
        using var server = new TestServer();
        var newcomer = server.Play().Id;
        var neighbours = server.Server.Read(newcomer, player => player.Tables["neighbours"].Select(plan => plan.Id).ToList());

        Assert.Empty(server.Server.Read(newcomer, Misplaced));
        Assert.NotEmpty(neighbours);
        foreach (var id in neighbours)
        {
            Assert.True(server.Server.Read(id, neighbour => neighbour.Rows(RecordKeys.Decorations).Count) > 10);
            Assert.Empty(server.Server.Read(id, Misplaced));
        }
    }

    static List<Site> Misplaced(Player owner)
    {
        var sites = Site.AllOf(owner).ToList();
        // The site under test is left out by reference, so that it is not measured against itself.
        return sites.FindAll(site => !new TownPlan(owner.World.Map, owner.Tables, sites.Where(other => !ReferenceEquals(other, site))).HasRoomFor(site));
    }
}
