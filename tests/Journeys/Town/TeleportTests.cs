/*
 * Sends the player to places by their goods id through CoordinateTeleport. For places with a door,
 * the scene must open, the camera must have the building in view and, where one is named, the
 * request must show up in the log. For the rest, the view must stay still and the log must say so.
 */
using Game.Framework.SceneLoading;
using Game.Town.Root;
using Game.Town.Teleport;
using Journeys.Hud;

namespace Journeys.Town;

public sealed class TeleportTests
{
    const int Aquarium = 101000001;
    const int Cart = 200000001;
    const int Bakery = 100000003;
    const int Station = 800000005;
    const int Pond = 800000006;

    [Theory]
    [InlineData(Aquarium, EScene.AquariumScene, null)]
    [InlineData(Station, EScene.TrainDealScene, "B2/A")]
    [InlineData(Pond, EScene.FishingScene, "T/a")]
    public void A_place_is_entered_by_its_goods_with_its_scene_and_its_request(int goodsId, EScene scene, string? request)
    {
        using var game = HudJourneys.InTownWith([scene]);

        CoordinateTeleport.Instance.GoTo(goodsId);

        game.WaitFor($"{scene}");
        Assert.True(Camera.Main!.View.Contains(game.Object(goodsId).Node.Position.AsVector2()));
        // The aquarium's case names no request, so its scene and view are enough.
        if (request is not null)
            game.WaitUntil(() => game.Stage.Log.Lines.Any(line => line.Contains(request)), request);
    }

    [Theory]
    [InlineData(Cart)]
    [InlineData(Bakery)]
    public void What_has_no_door_or_is_not_in_the_town_leads_nowhere(int goodsId)
    {
        // The cart stands in the starter town but has no scene to enter, and the bakery is not
        // there at all; both end in the same log line.
        using var game = Journey.InTown();
        var view = Camera.Main!.View;

        CoordinateTeleport.Instance.GoTo(goodsId);

        game.Wait(1);
        // Equal views mean that the camera did not even start to glide.
        Assert.Equal((view, true), (Camera.Main.View, GameRoom.IsOnTop));
        Assert.Contains($"not found by goodsId:{goodsId}", game.Stage.Log.Lines);
    }
}
