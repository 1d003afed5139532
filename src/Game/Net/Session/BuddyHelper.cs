using Game.Fish.Aquarium;

namespace Game.Net.Session;

/// <summary>Brings the player's open aquarium up to date after a reconnect, since its fish have worked on meanwhile.</summary>
static class BuddyHelper
{
    public static void OnReconnected()
    {
        if (CurrentPlayer.Instance.IsMe()
            && Scenes.Find<IOpenAquarium>() is { AquariumGoodsId: > 0 } aquarium
            && !GoodsConverter.IsGuildAquarium(aquarium.AquariumGoodsId))
        {
            AquariumSender.SendRefresh(Player.Instance.NinId, aquarium.AquariumGoodsId, aquarium.RoomId);
        }
    }
}
