using Game.Data.Species;
using Game.UI.Widgets;

namespace Game.Fish.Spawn.Cell;

/// <summary>Dresses the tank behind a fish as the aquarium that its kind lives in.</summary>
public sealed class SpawnBackgroundTextureSwitch : Component
{
    const int FirstAquarium = 101000001;

    public required UITextureSwitch[] backgroundTextures { get; init; }

    public void UpdateTexture(int goodsId)
    {
        var element = FishManager.Instance.GetFishDef(goodsId).FishRoomId - FirstAquarium;
        foreach (var texture in backgroundTextures)
            texture.SetElement(Math.Clamp(element, 0, texture.Element.Count - 1));
    }
}
