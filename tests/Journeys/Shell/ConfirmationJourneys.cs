/*
 * Opens two dialogs straight through DialogManager and plays each to its end. The picture dialog
 * must run the callback that belongs to the button clicked. The rename dialog must send the new
 * name, take its price and lead through a restart notice back to the town.
 */
using Common.Goods;
using Game.Data;
using Game.Framework.Repositories;
using Game.Framework.Utilities;
using Game.Net.Lobby;
using Game.UI.Dialogs;
using Game.UI.Dialogs.Layouts;

namespace Journeys.Shell;

/// <summary>The dialogs of screens that the game does not have yet, opened over the town as those screens would open them.</summary>
public sealed class ConfirmationJourneys
{
    [Fact]
    public void The_picture_dialog_shows_the_fish_and_reports_the_answer()
    {
        const int TakeOutDialog = 16;
        const int Clownfish = 300000001;
        using var game = Journey.InTown();
        List<string> answers = [];

        // Cancel goes first, so the expected order is "no", "yes", the reverse of the order in
        // which the callbacks are passed. Swapped callbacks would give "yes", "no" and fail.
        foreach (var button in (string[])["Cancel", "Confirm"])
        {
            DialogManager.Dialogs.ShowType7(
                TakeOutDialog, ["Ember Clown"], IconRepository.GetAdultPath(Clownfish), Answer("yes"), Answer("no"));
            game.WaitForText("Take Ember Clown out").Picture("dialog-picture").Click($"Dialog/{button}").WaitUntilGone("Dialog");
        }

        Assert.Equal(["no", "yes"], answers);

        Action Answer(string answer) => () =>
        {
            // Recorded before the dialog is hidden, so the answer is in the list by the time the
            // loop sees the dialog gone.
            answers.Add(answer);
            DialogManager.Dialogs.Hide();
        };
    }

    [Fact]
    public void A_new_name_is_paid_for_and_shown_after_the_restart()
    {
        const int RenameDialog = 175;
        const int Price = 300;
        // Exactly the price is given on top of what the player owns, so the 50 diamonds checked at
        // the end are what was there before: 50 + 300 - 300.
        using var game = Journey.InTown(player => player.Give(GoodsConverter.DIAMOND, Price));
        var cost = BBCodeConverter.ReplaceText(new TextId(1190), $"{Price}");

        DialogManager.Dialogs.ShowType15(
            RenameDialog, cost, "Seafarer", () => WorldMapSender.SendRename(game.PlayerId, "Seafarer"), null);
        game.WaitForText("Dialog/Cost", "A new name costs 300 diamonds.").Picture("dialog-rename").Click("Dialog/Confirm");
        game.WaitForText("will restart").Picture("dialog-restart");
        // Just one shown dialog may lie above the shared background, and it must be the restart
        // notice. A rename dialog left in front would make two and fail Assert.Single.
        var front = Assert.Single(Scenes.FindAll<DialogLayout>(), dialog => dialog.Node.IsShown && dialog.Node.SiblingIndex
            > DialogManager.Dialogs.bgView.SiblingIndex);
        Assert.Contains("will restart", NodeQuery.TextOf(front.Node));
        game.Click("Dialog/Confirm").WaitFor("IntroScene");

        game.WaitForTown().WaitForText("Hud/Nickname", "Seafarer").WaitForText("Currencies/Diamond", "50");
        // A second start shows that the name outlives the session that set it.
        game.Relaunch().WaitForText("Hud/Nickname", "Seafarer");
    }
}
