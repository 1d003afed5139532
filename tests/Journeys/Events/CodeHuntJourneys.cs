/*
 * Reads the player's code from the server, works out how it should look while hidden, and compares
 * that with the poster, the clipboard and the redemption field. The masked form is refused first,
 * then the full code is redeemed for diamonds. After a relaunch the poster and its copy button
 * must give the full code.
 */
using Common.Goods;
using Game.Data;

namespace Journeys.Events;

/// <summary>The player's own gift code, behind its tab of the event menu.</summary>
public sealed class CodeHuntJourneys
{
    [Fact]
    public void The_code_shows_with_its_letters_hidden_is_copied_as_shown_and_once_redeemed_shows_whole_after_a_relaunch()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        var code = game.FromServer(player => player.Rows(RecordKeys.RedemptionCodes).Single().Texts["rdc"]);
        // The sixth and ninth characters are masked: ABCDEFGHI would become ABCDE*GH*. A code of
        // any other length than nine would not match this pattern's end.
        var hidden = code[..5] + "*" + code[6..8] + "*";
        var diamonds = game.FromServer(player => player.Count(GoodsConverter.DIAMOND));

        game.Click("Hud/Events").WaitFor("Poster3/Open").Click("EventMenu/Code").WaitForText("Poster2/Code", hidden);
        game.WaitUntilGone("Poster3/Open").Wait(.5f).Picture("event-code");
        game.Click("Poster2/Copy").WaitForText("Copied to the clipboard.");
        Assert.Equal(hidden, game.Stage.Host.Clipboard);

        // Pasted as it is, stars and all, it is no code; with its letters found it pays, and the poster shows it whole.
        game.Click("Poster2/Open").WaitFor("RedemptionScene/Code").Click("RedemptionScene/Code").Press(Key.Paste);
        Assert.Equal(hidden, game.Find("RedemptionScene/Code").Get<TextInput>().Text);
        // The message has to disappear before the second attempt, so that what follows belongs to
        // the new submission.
        game.Click("RedemptionScene/Submit").WaitForText(new TextId(2013)).WaitUntilGone("Bubble");
        // Sent in lower case to show that redeeming does not depend on the case of the letters.
        game.Fill("RedemptionScene/Code", code.ToLowerInvariant()).Click("RedemptionScene/Submit");
        game.WaitFor("Dialog/Confirm").Picture("event-code-redeemed").Click("Dialog/Confirm");
        game.Click("RedemptionScene/Close").WaitUntilGone("RedemptionScene/Code").WaitForText("Poster2/Code", code);
        Assert.Equal(diamonds + 60, game.FromServer(player => player.Count(GoodsConverter.DIAMOND)));

        game.Relaunch().Click("Hud/Events").WaitFor("Poster3/Open").Click("EventMenu/Code").WaitForText("Poster2/Code", code);
        Assert.StartsWith("No letter of your gift code is hidden now", game.TextOf("Poster2/Text"));
        game.Picture("event-code-whole");
        game.Click("Poster2/Copy").WaitForText("Copied to the clipboard.");
        Assert.Equal(code, game.Stage.Host.Clipboard);
        game.Click("Poster2/Close").WaitUntilGone("Poster2/Code").WaitUntilGone("EventMenu/WheelNews");
    }
}
