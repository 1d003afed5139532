using Game.Data.Queries.Species;
using Game.User.Fish;

namespace Game.Heroes.GCGallery;

/// <summary>The special fish actors' tab.</summary>
public sealed class CgCharacterSpecialController(
    CgCharacterSpecialView view, PlayerFishController fish, FishDataController fishData, IReadOnlyList<int> rankIds)
    : CgCharacterBaseController(view, fish, fishData, rankIds);
