/*
 * Clears a group of obstacles for planks and checks the land beneath it, now, after a relaunch and
 * with a building on top. The log's tile serves as the probe: LogIsInTheWay asks the path grid
 * about it, while Obstacles counts the pieces still drawn. A second test has a group's button
 * appear through a level gained during play.
 */
using Game.Town.Grid;
using Game.User;
using Game.User.Inventory;

namespace Journeys.Town;

public sealed class ObstacleJourneys
{
    const int Plank = 701000004;
    const int Bakery = 100000003;
    const int LogRow = 69;
    const int LogCol = 22;

    /// <summary>
    /// Asks the grid anew on each read, and needs a loaded town because the tile must exist.
    /// </summary>
    static bool LogIsInTheWay => !CustomTileManager.Instance.Grid.GetNode(LogRow, LogCol)!.Value.Walkable;

    [Fact]
    public void A_group_is_cleared_for_its_price_and_the_land_stays_free_to_build_on()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 2;
            player.Give(Plank, 1);
        });
        var standing = Obstacles(game);
        Assert.True(LogIsInTheWay);

        // With 1 plank of the 2 needed, confirming opens a second dialog about what is missing,
        // and nothing is cleared.
        OpenOffer(game).WaitForText("Dialog/Cost", "1/2").Picture("obstacle-offer").Click("Dialog/Confirm")
            .WaitForText("You will need");
        Assert.Equal(standing, Obstacles(game));

        game.OnServer(player => player.Give(Plank, 2)).Click("Dialog/Confirm");
        // The client has to know of all 3 planks before the offer is opened again, or it would
        // still show the old count.
        game.WaitUntil(() => Player.Instance.GetService<PlayerGoodsService>().IsEnough(Plank, 3));
        OpenOffer(game).WaitForText("Dialog/Cost", "3/2").Click("Dialog/Confirm").WaitUntilGone("Obstacles/Group1")
            .Picture("obstacle-cleared");
        // The group has 4 pieces, and 3 planks less the price of 2 leave 1.
        Assert.Equal((standing - 4, false, 1), (Obstacles(game), LogIsInTheWay, game.FromServer(player => player.Count(Plank))));

        game.Relaunch();
        Assert.Equal((standing - 4, false, false), (Obstacles(game), LogIsInTheWay, game.Sees("Obstacles/Group1")));

        // Placed two rows further on, the bakery still reaches back over the log's old tile, so
        // the land must really be free.
        game.OpenStore("Factories").TakeFromStore(Bakery).PlaceAt(LogRow + 2, LogCol);
        Assert.Contains(CustomTileManager.Instance.ConvertToTileId(LogRow, LogCol), game.Object(Bakery).GetTileRange());
    }

    [Fact]
    public void A_group_gets_its_button_when_the_player_reaches_its_level()
    {
        using var game = Journey.InTown();
        Assert.False(game.Sees("Obstacles/Group2"));

        // The amount comes from the level table, the least that level 2 asks for, so the player
        // rises in the running game and no restart draws the button.
        game.OnServer(player => player.Give(901000001, player.Tables["def_user_level_def"].Get("level_id", 2)["min_value"]))
            .WaitFor("Obstacles/Group2");
    }

    static int Obstacles(Driver game) => game.Find("Obstacles/Content").Children.Count;

    /// <summary>
    /// The button stands on the map, so the view is moved to the log before the click.
    /// </summary>
    static Driver OpenOffer(Driver game) =>
        game.PanTo(CustomTileManager.Instance.GetTile(LogRow, LogCol)!.center.AsVector2()).Picture("obstacles")
            .Click("Obstacles/Group1/Clear");
}
