/*
 * Edits a copy of the game's content before the launch, then opens the event screens that read it.
 * One test ends an event early and looks for its tab; the other empties whole tables and looks for
 * blank but working pages. The copy is made anew for each test, as xUnit creates the class once
 * per test, so the edits do not carry over.
 */
using System.Text.Json.Nodes;
using Game.Framework.SceneLoading;
using Game.UI.Kit;

namespace Journeys.Events;

/// <summary>Event screens whose rows the content lacks: they show what they have, and nothing fails.</summary>
public sealed class MissingRowJourneys : IDisposable
{
    readonly ContentCopy content = new();

    /// <summary>
    /// xUnit calls this after the test's body, when the game that reads the folder has already been
    /// disposed.
    /// </summary>
    public void Dispose() => content.Dispose();

    [Fact]
    public void Only_a_running_event_has_a_tab()
    {
        // The gift's event ended before the game's clock starts.
        foreach (var table in new[] { "event_schedule_def", "event_new_schedule_def" })
        {
            var file = Path.Combine(content.FullName, "tables", $"{table}.json");
            var rows = JsonNode.Parse(File.ReadAllText(file))!.AsArray();
            // Single throws if the event with id 2 is missing or doubled, so a change in the
            // content stops the test here and does not leave the event running unnoticed.
            rows.Single(row => (int)row!["id"]! == 2)!["end_date"] = "2025-12-31 23:59:59";
            File.WriteAllText(file, rows.ToJsonString());
        }
        // The edits must be on disk by now, because the launch is pointed at the copy's folder.
        using var game = Journey.InTown(player => player.Level = 12, options => options with { ContentFolder = content.FullName });
        Assert.False(game.Sees("Hud/SignInGifts"));

        game.Click("Hud/Events").WaitFor("Poster3/Open").WaitFor("EventMenu/Wheel");
        Assert.False(game.Sees("EventMenu/Gifts"));
        game.Click("EventMenu/Close").WaitUntilGone("EventMenu/WheelNews");
    }

    [Fact]
    public void A_gift_a_first_deposit_and_a_code_without_rows_open_empty()
    {
        foreach (var table in new[] { "tables/event_gift_def", "tables/game_event_trigger", "server/code_hunt" })
            File.WriteAllText(Path.Combine(content.FullName, $"{table}.json"), "[]");
        using var game = Journey.InTown(player => player.Level = 12, options => options with { ContentFolder = content.FullName });
        Assert.False(game.Sees("Hud/SignInGifts"));

        // The gift's schedule still runs, so its tab stays; the gift itself has no days to show.
        game.Click("Hud/Events").WaitFor("Poster3/Open").Click("EventMenu/Gifts").WaitFor("SignInGift/Close").Wait(.5f);
        // The page is open but bare: no timer and none of the seven days.
        Assert.False(game.Sees("SignInGift/Timer"));
        Assert.All(Enumerable.Range(1, 7), day => Assert.False(game.Sees($"SignInGift/Gift{day}")));
        game.Picture("event-gift-without-rows");
        game.Click("EventMenu/Code").WaitFor("Poster2/Copy").Wait(.5f);
        Assert.Equal("", game.TextOf("Poster2/Code"));
        game.Click("Poster2/Close").WaitUntilGone("Poster2/Code").WaitUntilGone("EventMenu/WheelNews");

        // The gift's scene is loaded straight from a button of the test's own, so it can be opened
        // whether or not the town offers it.
        var button = Ui.Button("Gift").Named("OpenGift").At(Anchor.Left, 24);
        button.Clicked = () => LoadingSceneManager.Instance.ChangeScene(EScene.FirstDepositEventScene, SceneMode.Additive);
        game.Stage.Add(Ui.Canvas(Depth.Hud + 1, button));
        game.Click("OpenGift").WaitFor("FirstDeposit/Deposit").Wait(.5f).Picture("first-deposit-without-rows");
        Assert.Equal("", game.TextOf("FirstDeposit/Subject"));
        // The claim button is still drawn, but with no rows there is nothing to claim and it
        // cannot be pressed.
        Assert.False(game.Find("FirstDeposit/Get").Get<Button>().Interactable);
        game.Click("FirstDeposit/Close").WaitUntilGone("FirstDeposit/Deposit");
    }
}
