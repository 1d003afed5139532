/*
 * Checks the hints that float over idle factories and over an aquarium with a finished fish: when
 * they appear, hide, move aside and stop their animation. The tests reach them in two ways. Tips
 * gives the tip components in the scenes, shown or not, while HintOf and Hinted look for the
 * visible hint of one building by its entity id.
 */
using Game.Framework.Saves;
using Game.Tasks.Guides;
using Server.Players;

namespace Journeys.Town;

public sealed class GuideTipTests
{
    const int Farm = 100000001;
    const int Bakery = 100000003;
    const int FeedMill = 100000002;
    const int Aquarium = 101000001;
    const int Clownfish = 300000001;
    const int FinishedFish = 2;
    const int Barnaby = 101;

    [Fact]
    public void An_idle_factory_asks_for_work_and_a_finished_fish_is_pointed_out_until_they_are_seen_to()
    {
        // The starter town's factories are idle by themselves; only the fish has to be put into
        // its finished state.
        using var game = Journey.InTown(player => player.AddFish(Clownfish)["se"] = FinishedFish);
        var (farm, mill) = (game.Object(Farm).GetId(), game.Object(FeedMill).GetId());
        game.WaitUntil(() => Hinted(game, farm) && Hinted(game, mill) && game.Sees("GuideTipAquarium/Hint"));
        game.Picture("guide-tips");

        // A click on the hint opens its factory, as a click on the building does.
        game.Click(HintOf(game, farm)!).WaitFor("Product0").Click("Product0").WaitFor("Slot0/SpeedUp").Click("Factory/Close");
        game.WaitUntil(() => !Hinted(game, farm), "the farm's hint to go");
        Assert.True(Hinted(game, mill));

        // Carried, the mill leaves its hint behind it hidden; put back, it asks again.
        game.HoldObject(FeedMill, 1.6f).WaitFor("CheckPanel");
        Assert.False(Hinted(game, mill));
        game.Click("CheckPanel/No").WaitUntil(() => Hinted(game, mill), "the mill's hint to come back");

        // Changing the saved setting does not reach tips already on screen; the notification
        // posted next carries it to them.
        var setting = SaveManager.Instance.GetSaveData<SVGameSetting>();
        setting.Anima = false;
        Game.Framework.EventBus.Notification.Post(
            new Game.Framework.EventBus.NotificationEvent(Game.Framework.EventBus.NotificationEvent.EventType.UpdateSetting, setting));
        game.Wait(.1f);
        Assert.All(Tips(), tip => Assert.False(tip.anima.IsPlaying));
    }

    [Fact]
    public void A_visited_town_shows_no_hints()
    {
        using var game = Journey.InTown();
        // The hints must first be seen in the player's own town, or their absence in the
        // neighbour's would prove nothing.
        game.WaitUntil(() => Tips().Any(tip => tip.anima.Node.IsShown));

        // The neighbour's factories make nothing either.
        game.OpenFriends().Click($"Friends/{Barnaby}/Visit");
        game.WaitForText("Hud/Visit/Nickname", game.Server.Read(Barnaby, player => player.Nickname));
        game.WaitForTown().Wait(1);
        // The neighbour does have a farm, so there is a building that could have carried a hint.
        Assert.NotEmpty(game.Objects(Farm));
        Assert.DoesNotContain(Tips(), tip => tip.anima.Node.IsShown);
    }

    [Fact]
    public void A_factorys_hint_rises_over_the_time_of_a_site_beside_it_and_settles_once_the_site_is_done()
    {
        using var game = Journey.InTown(player =>
        {
            // The site is put beside the farm, close enough for its time label to come where the
            // farm's hint would hang. Its 20 seconds leave time to compare the two before it is
            // done.
            var site = player.Place(Bakery, 40, 23);
            (site["se"], site.EndsAt) = (0, player.World.Now.AddSeconds(20));
        });
        var farm = game.Object(Farm).GetId();
        game.WaitUntil(() => Hinted(game, farm)).WaitFor("BuildingIdentity/Finish").Wait(.5f).Picture("guide-tip-over-site");
        var label = game.Find("BuildingIdentity").Box.WorldBounds;
        Assert.False(HintOf(game, farm)!.Box.WorldBounds.Overlaps(label), "the hint covers the site's time");

        game.WaitUntilGone("BuildingIdentity", seconds: 40).Wait(.5f);
        // The hint's parent is what gets lifted, so its offset returns to 0 once the label has
        // gone.
        Assert.Equal(0, HintOf(game, farm)!.Parent!.LocalPosition.Y);
    }

    static List<GuideTipBase> Tips() => Scenes.FindAll<GuideTipBase>();

    static bool Hinted(Journey game, int buildingId) => HintOf(game, buildingId) is not null;

    /// <summary>
    /// Climbs from each hint found to the factory tip that owns it and compares the building's id.
    /// The result is null when that building has no visible hint, as while the mill is being
    /// carried.
    /// </summary>
    static Node? HintOf(Journey game, int buildingId) =>
        game.FindAll("GuideTipFactory/Hint").Find(hint => hint.FindAbove<GuideTipFactory>()?.EntityId == buildingId);
}
