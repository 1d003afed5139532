using Game.Data.Shop;

namespace Game.UI.Links.Jumps;

/// <summary>Opens an aquarium of the shown town.</summary>
sealed class HyperlinkBuildingAquariumHandler(MaterialHyperlinkDef def) : HyperlinkBuildingAbstract(def, EScene.AquariumScene);
