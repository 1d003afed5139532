/*
 * Walks through the event hall in one session, opening a destination, waiting for it and closing
 * it before the next click. The steps share the one hall, so a page that failed to close would
 * stand in the way of those after it. The two web buttons open no page in the game and are checked
 * by the addresses the headless host recorded.
 */
using Engine.Headless;

namespace Journeys.Events;

public sealed class EventHallJourneys
{
    const string Hall = "EventHall";

    [Fact]
    public void The_hall_leads_to_each_offer_and_page_and_shows_the_top_up_tasks_beside_the_fund()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        game.Click("Hud/Menu").Click("EventHall").WaitFor($"{Hall}/TopUp/Go").Wait(.5f).Picture("event-hall");

        game.Click($"{Hall}/Diamonds/Go").WaitFor("Shop/Diamonds/Pack2/Buy").Click("Shop/Close").WaitUntilGone("Shop/Diamonds");
        game.Click($"{Hall}/SignIn/Go").WaitFor("DailySignIn/Day10").Click("DailySignIn/Close").WaitUntilGone("DailySignIn/Day10");
        game.Click($"{Hall}/Festival/Go").WaitFor("FestivalTasks/Tasks/EventTaskSlot").Wait(.5f).Picture("event-hall-festival").Click("EventMenu/Close").WaitUntilGone("FestivalTasks/Tasks");

        game.Click($"{Hall}/Website").Click($"{Hall}/HelpDesk");
        // The paths are compared in the order of the clicks, and the host name is left out of the
        // comparison.
        var opened = ((HeadlessHost)game.Stage.Host).OpenedUrls.Select(url => url.AbsolutePath).ToList();
        Assert.Equal(["/pages/store", "/pages/contact"], opened);

        game.Click($"{Hall}/TopUp/Go").WaitFor("TopUp/Task2/Deposit").Wait(.5f).Picture("event-top-up");
        // This player has made no deposit: the first task offers no claim, Buy cannot be pressed,
        // and the clock shows dashes in place of a time.
        Assert.False(game.Sees("TopUp/Task1/Claim"));
        Assert.False(game.Find("TopUp/Buy").Get<Button>().Interactable);
        Assert.Equal("--", game.TextOf("TopUp/Clock"));
        game.Click("TopUp/Back").WaitUntilGone("TopUp/Task1");

        game.Click($"{Hall}/Announcements").WaitFor("AnnouncementScene/Close").Click("AnnouncementScene/Close").WaitUntilGone("AnnouncementScene/Close");
        game.Click($"{Hall}/Close").WaitUntilGone($"{Hall}/TopUp");
    }
}
