/*
 * Plays the tile-match puzzle from its lobby in the hub and compares what the screen shows with
 * the player's racing row on the server. Tests set up a level or a score by editing that row, then
 * open the lobby, after a relaunch if the game was already running. FreeTiles finds the tiles that
 * can be picked, and both Solve and the losing test choose their moves from it.
 */
using Common.Goods;
using Game.Framework.SceneLoading;
using Game.Minigames.TileMatch;
using Server.Players;

namespace Journeys.Minigames;

/// <summary>The mini-game hub and the tile-match puzzle, opened from the home menu.</summary>
public sealed class TileMatchJourneys
{
    /// <summary>
    /// In this row lv is the level, v the energy, d0 the score that makes progress rewards due and
    /// d2 the number shown on the take-back button.
    /// </summary>
    static Server.Storage.Row Racing(Player player) => player.Row(RecordKeys.Racing);

    [Fact]
    public void A_won_board_pays_its_level_and_the_next_level_survives_a_relaunch()
    {
        using var game = Journey.InTown(player => player.Level = 20);
        game.Click("Hud/Menu").Click("HomeMenu/MiniGames").WaitFor("MiniGames/Games").WaitFor("FishShowMode/Tries");
        game.WaitForText("FishShowMode/Tries", "5/5").Picture("hub-fish-show", settle: .5f);

        game.Click("Games/Tab1").WaitFor("TileMatch/Challenge").WaitUntilGone("FishShowMode");
        game.WaitForText("TileMatch/Level", "LV:1").WaitForText("TileMatch/Energy", "10/10").Picture("tile-match-lobby", settle: .5f);
        Assert.False(game.Sees("TileMatch/CloseGame"), "A second close button lies under the hub's.");

        game.Click("TileMatch/Challenge").WaitFor("TileBoard/Stage/Reef01");
        // Energy is paid when the board is opened, not when it is won: 10 becomes 9.
        Assert.Equal(9, game.FromServer(player => Racing(player)["v"]));
        game.WaitForText("TileBoard/Target", "4").Picture("tile-match-board", settle: .5f);

        // Read just before solving, so that the difference of 150 is the reward alone.
        var coins = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        Solve(game);
        game.WaitFor("Won/WinBack").WaitFor("Won/Reward").Picture("tile-match-won", settle: .6f);
        // The win reaches the server some time after the screen shows it, so the coins are
        // compared only once the level has moved on.
        game.WaitUntil(() => game.FromServer(player => Racing(player)["lv"]) == 2, "the next level");
        Assert.Equal(coins + 150, game.FromServer(player => player.Count(GoodsConverter.GOLD)));

        game.Click("Won/WinBack").WaitUntilGone("TileBoard").WaitForText("TileMatch/Level", "LV:2");
        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/MiniGames").Click("Games/Tab1").WaitForText("TileMatch/Level", "LV:2");
        game.WaitForText("TileMatch/Energy", "9/10");
        game.Click("MiniGames/Close").WaitUntilGone("MiniGames/Games").WaitUntilGone("TileMatch");

        // Opened without the hub, the lobby closes by a button of its own.
        LoadingSceneManager.Instance.ChangeScene(EScene.MiniGame2Scene, SceneMode.Additive);
        game.Click("TileMatch/CloseGame").WaitUntilGone("TileMatch");
    }

    [Fact]
    public void A_take_back_returns_the_last_tile_and_a_full_row_loses_without_a_report()
    {
        // Level 9 lays its eighteen tiles side by side, six kinds of three.
        using var game = Journey.InTown(player =>
        {
            player.Level = 20;
            Racing(player)["lv"] = 9;
        });
        game.Click("Hud/Menu").Click("HomeMenu/MiniGames").Click("Games/Tab1").Click("TileMatch/Challenge").WaitFor("TileBoard/Stage/Reef09");

        // One tile into the row and back: the server counts the take-back.
        var first = FreeTiles(game).First();
        game.Click(first).Wait(.6f);
        // A picked tile turns inactive on the stage, which is also how FreeTiles leaves it out.
        Assert.False(first.Active);
        game.Click("TileBoard/Undo").WaitUntil(() => first.Active, "the tile to come back");
        game.WaitUntil(() => game.FromServer(player => Racing(player)["d2"]) == 2, "a take-back used");
        game.WaitForText("Undo/Count", "2");

        // Seven tiles of which no three match fill the row.
        var picked = new List<int>();
        while (!game.Sees("Lost/LoseBack"))
        {
            // Taking no more than two of a kind prevents a triple, which would clear space in the
            // row. Six kinds allow twelve such picks, more than the seven needed.
            var tile = FreeTiles(game).First(tile => picked.Count(id => id == tile.GoodsId) < 2);
            picked.Add(tile.GoodsId);
            game.Click(tile).Wait(.35f);
        }

        game.Picture("tile-match-lost", settle: .5f);
        // A lost board leaves the player on the same level.
        Assert.Equal(9, game.FromServer(player => Racing(player)["lv"]));
        game.Click("Lost/LoseBack").WaitUntilGone("TileBoard").WaitFor("TileMatch/Challenge");
    }

    /// <summary>
    /// Nodes without a tile drop out, then tiles that are not shown as free or were already taken.
    /// The list is a snapshot and must be fetched again after each move.
    /// </summary>
    static List<RaisedTile> FreeTiles(Driver game) =>
        [.. game.Find("TileBoard/Stage").SelfAndBelow().Select(node => node.Find<RaisedTile>()).OfType<RaisedTile>()
            .Where(tile => tile.IsShow && tile.Active)];

    /// <summary>Plays the board: always a tile of the symbol that is nearest to a triple.</summary>
    static void Solve(Driver game)
    {
        // Counts the tiles of each symbol waiting in the row, from 0 to 2.
        var held = new Dictionary<int, int>();
        // The limit of 60 moves ends the loop if the board is never won; the caller then fails
        // while waiting for the win.
        for (var move = 0; move < 60 && !game.Sees("Won/WinBack"); move++)
        {
            var free = FreeTiles(game);
            if (free.Count == 0)
                break;
            // Tiles in the row and free ones count alike: two held and one free make 3, which
            // beats a symbol with none held and two free.
            var next = free.OrderByDescending(tile => held.GetValueOrDefault(tile.GoodsId) + free.Count(other => other.GoodsId == tile.GoodsId)).First();
            // A third tile completes the triple, which leaves the row: (2 + 1) % 3 is 0.
            held[next.GoodsId] = (held.GetValueOrDefault(next.GoodsId) + 1) % 3;
            game.Click(next).Wait(.35f);
        }
    }

    [Fact]
    public void A_progress_reward_is_claimed_once_enough_boards_were_taken_and_stays_claimed()
    {
        using var game = Journey.InTown(player => player.Level = 20);
        game.Click("Hud/Menu").Click("HomeMenu/MiniGames").WaitFor("MiniGames/Games").Click("Games/Tab1").WaitFor("TileMatch/Challenge");
        // Without this check, the mark seen later could have been there from the start.
        Assert.False(game.Sees("Progress0/Tip"));

        // Three boards taken make the first progress reward due.
        game.OnServer(player => Racing(player)["d0"] = 3).Relaunch();
        game.Click("Hud/Menu").Click("HomeMenu/MiniGames").Click("Games/Tab1").WaitForText("TileMatch/Score", "3").WaitFor("Progress0/Tip");
        var coins = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        game.Click("TileMatch/Progress0").WaitFor("Progress0/Done").Picture("tile-match-progress", settle: .5f);
        // The reward is 200 coins, and claiming it must not make the second one due.
        Assert.Equal(coins + 200, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        Assert.False(game.Sees("Progress1/Tip"));

        // After a relaunch the claim can no longer come from the client's memory, so the reward
        // must still be done and not offered again.
        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/MiniGames").Click("Games/Tab1").WaitFor("Progress0/Done");
        Assert.False(game.Sees("Progress0/Tip"));
        game.Click("MiniGames/Close").WaitUntilGone("MiniGames/Games");
    }
}
