/*
 * Stocks the town's reef aquarium with a chosen set of fish and checks which of them swim in front
 * of the building, that they move, and that one leaves when it is taken out of the tank. Outside
 * gathers the actors on show afresh at each call, but the actors in a gathered list go on moving.
 */
using Harness;
using Game.Fish.Aquarium.Actors;
using Server.Players;

namespace Journeys.Fish;

/// <summary>The fish that an aquarium shows in front of its building, in the town.</summary>
public sealed class OutsideFishJourneys
{
    const int Reef = 101000001;
    const int Clown = 300000001;
    const int RoyalClown = 300010001;
    const int Puffer = 301000001;
    const int Angel = 304000001;
    const int Tang = 305000001;

    [Fact]
    public void The_aquarium_shows_its_best_fish_of_each_kind_outside_advanced_forms_first_and_loses_one_that_is_taken_out()
    {
        int royal = 0;
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            // The old fish have to be put out before the new ones are added: run afterwards, this
            // loop would put out the new ones as well.
            foreach (var fish in player.Rows(RecordKeys.Fish).ToList())
                fish["rid"] = 0;
            player.AddFish(Clown);
            player.AddFish(Puffer);
            player.AddFish(Puffer);
            player.AddFish(Angel);
            player.AddFish(Tang);
            royal = player.AddFish(RoyalClown).Key;
        });

        // Five kinds, one of them a royal form, but room for three: the royal form is always among them, and two puffers show once.
        game.WaitUntil(() => Outside(game).Count == 3, "three fish in front of the reef");
        var shown = Outside(game);
        Assert.Contains(RoyalClown, shown.Select(fish => fish.GoodsId));
        Assert.Equal(3, shown.Select(fish => fish.GoodsId).Distinct().Count());
        game.PanTo(game.Object(Reef).Node.Position.AsVector2()).TurnWheel(6).Wait(.5f).PanTo(game.Object(Reef).Node.Position.AsVector2());
        game.Wait(2).Picture("aquarium-outside");

        // They swim about.
        var before = shown.Select(fish => fish.Position).ToList();
        game.Wait(2);
        // The old positions were copied into a list before the pause; read lazily they would equal
        // the new ones. One fish that swam more than 4 units is enough.
        Assert.Contains(shown.Zip(before), pair => Vector2.Distance(pair.First.Position, pair.Second) > 4);

        game.EnterAquarium(Reef).Click($"Tank/Fish{RoyalClown}").Click("FishInfo/Move").Click("Dialog/Confirm");
        game.WaitUntilGone($"Tank/Fish{RoyalClown}").Click("Aquarium/Close").WaitUntilGone("Aquarium");
        // 3 - 1 = 2, although other kinds are still in the tank: the wait expects no replacement.
        // The check after it goes by the fish's key, not by its kind.
        game.WaitUntil(() => Outside(game).Count == 2, "the fish taken out gone from outside too");
        Assert.DoesNotContain(royal, Outside(game).Select(fish => fish.Id));
    }

    static List<FishMc> Outside(Driver game) =>
        [.. game.FindAll($"{Reef}/Boxes").SelectMany(boxes => boxes.FindAllBelow<FishMc>()).Where(fish => !fish.Node.IsDoomed)];
}
