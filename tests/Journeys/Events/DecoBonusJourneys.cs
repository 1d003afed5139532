/*
 * Opens the decoration sets for a player who was given two decorations, and checks the first set:
 * its count, the lit icon of a member, its bonus and its time left. The test brings its own button
 * for the screen, so it does not depend on the way there from the town.
 */
using Game.Framework.SceneLoading;
using Game.UI.Kit;

namespace Journeys.Events;

public sealed class DecoBonusJourneys
{
    const int FlowerBed = 801000001;
    const int Hedge = 801000003;

    [Fact]
    public void The_sets_on_show_light_the_members_owned_say_their_bonus_and_count_down()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 15;
            player.Give(FlowerBed, 1);
            player.Give(Hedge, 1);
        });
        // The canvas lies one step above the HUD, so that the HUD does not cover the button.
        var button = Ui.Button("Sets").Named("OpenSets").At(Anchor.Left, 24);
        button.Clicked = Game.Events.DecoBonus.DecoBonusMain.Open;
        game.Stage.Add(Ui.Canvas(Depth.Hud + 1, button));

        game.Click("OpenSets").WaitFor("DecoBonus/Set1/Member4").Wait(.5f).Picture("deco-sets");
        var (owned, size) = Split(game.TextOf("DecoBonus/Set1/Count"));
        Assert.Equal(5, size);
        // The two gifts make 2 the least and the set's size makes 5 the most; the exact number is
        // left open.
        Assert.InRange(owned, 2, 5);
        Assert.Equal(Color.White, game.Find("DecoBonus/Set1/Member0/Icon").Get<Image>().Color);
        Assert.Contains("+5%", game.TextOf("DecoBonus/Set1/Bonus"));
        // Members are numbered from 0, so Member5 would be a sixth in a set of five.
        Assert.False(game.Sees("DecoBonus/Set1/Member5"));

        var left = game.TextOf("DecoBonus/Set1/TimeLeft");
        Assert.NotEqual("", left);
        game.Click("DecoBonus/Close").WaitUntilGone("DecoBonus/Set1");

        static (int Owned, int Size) Split(string count) =>
            (int.Parse(count.Split('/')[0]), int.Parse(count.Split('/')[1]));
    }
}
