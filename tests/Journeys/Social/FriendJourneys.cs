/*
 * Takes one player through the whole friends screen in a single run: gifts, deletion, messages,
 * search, requests and visitors. The steps build on each other, since the friend count checked
 * near the end is the sum of the earlier ones. Clicks go through the client, while coins and
 * friendships are read from the server by the local functions and FromServer.
 */
using Common.Goods;
using Server.Social;

namespace Journeys.Social;

public class FriendJourneys
{
    const int Barnaby = 101;
    const int Pelican = 105;
    const int Waves = 106;
    const int Lou = 107;
    const int Bao = 108;
    const int Umikaze = 110;

    [Fact]
    public void Friends_are_picked_deleted_found_asked_and_answered_and_visitors_lead_to_their_towns()
    {
        using var game = Journey.InTown(player => player.Level = 2);
        // Bao asks before the screen is opened, so that a request is there to be refused later.
        game.OnServer(player => Friends.Ask(player, player.World.Player(Bao)));
        var coins = Coins();

        game.OpenFriends().WaitForText("Friends/Count", "6/30").Picture("friends");
        game.Click($"Friends/List/{Barnaby}/Pick").WaitUntil(() => Coins() == coins + 5, "the picked gift");
        // Each gift is worth 5 coins: one is picked by hand, and the other five of the six friends
        // bring the total to 30.
        game.Click("Friends/PickAll").WaitUntil(() => Coins() == coins + 30, "every gift");
        game.WaitUntil(() => !game.Find($"Friends/List/{Pelican}/Pick").Get<Engine.Widgets.Button>().Interactable, "the picks");

        game.Click($"Friends/List/{Waves}/Delete").Click("Dialog/Confirm").WaitForText("Friends/Count", "5/30");
        Assert.False(game.FromServer(player => player.IsFriendOf(player.World.Player(Waves))));

        game.WaitFor("Friends/Messages").Click("Friends/HearAll").WaitFor("Friends/NoMessages");

        // A stranger found by code says yes after thinking it over.
        game.Click("Friends/Tabs/Tab1").WaitFor($"Friends/List/{Lou + 2}").Picture("friends-recommended");
        // The code is typed in lower case with spaces around it, so the search has to ignore both.
        game.Click("Friends/Code").Type($"  {Friends.CodeOf(game.FromServer(player => player.World.Player(Umikaze))).ToLowerInvariant()} ");
        game.Click("Friends/Search").WaitUntil(() => Shown() == 1, "the one found");
        game.Click($"Friends/List/{Umikaze}/Apply").WaitForText("Your friend request is on its way.");
        // The stranger answers after a delay, so the wait is long and asks the server for the
        // friendship itself.
        game.WaitUntil(() => game.FromServer(player => player.IsFriendOf(player.World.Player(Umikaze))), "an answer", seconds: 90);

        // The first day's stranger and one more have asked.
        game.Click("Friends/Tabs/Tab2").WaitFor($"Friends/List/{Application(Lou)}").Picture("friends-requests");
        game.Click($"Friends/List/{Application(Lou)}/Agree").WaitUntilGone($"Friends/List/{Application(Lou)}");
        game.Click($"Friends/List/{Application(Bao)}/Refuse").WaitUntilGone($"Friends/List/{Application(Bao)}");

        // Six friends less Waves are five; Umikaze's yes and Lou's accepted request make seven,
        // and Bao's refused one adds nothing.
        game.Click("Friends/Tabs/Tab0").WaitForText("Friends/Count", "7/30");
        game.Click("Friends/Tabs/Tab3").WaitUntil(() => Shown() > 0, "the visitors").Picture("friends-visitors");
        // Who has visited is not known beforehand, so the first entry is taken; its node name is
        // the visitor's player id.
        var visitor = game.Find("Friends/List").Children[0].Name;
        game.Click($"Friends/List/{visitor}/Visit").WaitForText("Hud/Visit/Nickname", Nickname(int.Parse(visitor)));
        game.WaitForTown().Click("Hud/Back").WaitForText("Hud/Main/Nickname", Journey.Nickname);

        game.WaitForTown().Relaunch().OpenFriends().WaitForText("Friends/Count", "7/30");

        // Entries already marked for removal may still be among the children, so they are left out
        // of the count.
        int Shown() => game.Find("Friends/List").Children.Count(child => !child.IsDoomed);
        int Coins() => game.FromServer(player => player.Count(GoodsConverter.FriendCoin));
        // Requests are listed by the key of their row and not by the player's id, so the row is
        // first found by its applicant.
        int Application(int applicant) => game.FromServer(player => player.Rows(Friends.Applications).Find("tnd", applicant)!.Key);
        string Nickname(int id) => game.FromServer(player => player.World.Player(id).Nickname);
    }
}
