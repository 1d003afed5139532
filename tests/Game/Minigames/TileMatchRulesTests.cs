/*
 * Drives the board's director and the match counter directly, without pieces or a screen. The
 * director counts a target down by one per match and moves from Start to End, while a stub board
 * decides whether the game counts as nearly over.
 */
using Engine.Headless;
using Game.Minigames.TileMatch;

namespace Game.Tests.Minigames;

public sealed class TileMatchRulesTests
{
    sealed class Board(bool nearlyCleared) : IRaisedFish
    {
        public bool IsGameOver() => nearlyCleared;
    }

    static RaisedDirector Director(int target, bool nearlyCleared)
    {
        var director = new RaisedDirector(new Board(nearlyCleared), new Engine.Widgets.Label(), result: null);
        director.SetCandidateScore(target);
        director.SetGameState(RaisedDirector.EGameState.Start);
        return director;
    }

    /// <summary>
    /// With target 9 the ninth match wins, or the eighth when the board already reports its end. A
    /// target of 0 is won on the first match.
    /// </summary>
    [Theory]
    [InlineData(9, false, 9)]
    [InlineData(9, true, 8)]
    [InlineData(0, false, 1)]
    public void A_board_is_won_on_the_match_that_meets_its_target(int target, bool nearlyCleared, int winningMatch)
    {
        using var stage = new Stage();
        var director = Director(target, nearlyCleared);
        for (var match = 1; match < winningMatch; match++)
        {
            director.Decrease();
            Assert.Equal(RaisedDirector.EGameState.Start, director.GetGameState());
        }

        director.Decrease();
        Assert.Equal(RaisedDirector.EGameState.End, director.GetGameState());
    }

    [Fact]
    public void A_board_ends_once()
    {
        using var stage = new Stage();
        var director = Director(1, nearlyCleared: false);
        // The first ending settles the state; the match and the win that follow must leave it at
        // End.
        director.DoGameOver();
        director.Decrease();
        director.DoWin();
        Assert.Equal(RaisedDirector.EGameState.End, director.GetGameState());
    }

    [Fact]
    public void Only_landed_pieces_count_and_a_match_takes_exactly_its_size()
    {
        var counter = new RaisedMatchCounter(size: 7, matchSize: 3);
        counter.Add(5);
        counter.Add(5);
        Assert.False(counter.TakeMatch(5));
        counter.Add(5);
        counter.Add(6);
        // Three 5s and one 6 make four pieces; the match takes three, leaving only the 6.
        Assert.True(counter.TakeMatch(5));
        Assert.Equal((0, 1, 1), (counter.CountOf(5), counter.CountOf(6), counter.current));
        // No 9 was added, so removing one must not lower the total.
        counter.Remove(9);
        Assert.Equal(1, counter.current);
    }
}
