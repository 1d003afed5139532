using Server.Players;
using Server.Storage;

namespace Journeys.Fish;

public sealed class FishPanelJourneys
{
    const int Reef = 101000001;
    const int RoyalSeahorse = 304010001;

    /// <summary>The longest name of all the fish, which a seasoned player may well keep in the reef.</summary>
    [Fact]
    public void The_fish_panel_of_the_aquarium_holds_the_longest_fish_name()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            foreach (var fish in player.Rows(RecordKeys.Fish).ToList())
                fish["rid"] = 0;
            player.AddFish(RoyalSeahorse);
        });

        game.EnterAquarium(Reef).Tap($"Tank/Fish{RoyalSeahorse}").WaitForText("FishInfo/Identity/Name", "Royal Coral Seahorse");
        game.Wait(.3f).Picture("aquarium-fish-panel-long-name");
    }
}
