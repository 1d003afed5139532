using Game.Data.Shop;

namespace Game.UI.Links.Jumps;

/// <summary>Opens the battle map with the wanted goods on its blackboard.</summary>
sealed class HyperlinkBattleHandler(MaterialHyperlinkDef def) : HyperlinkSceneHandler(def, EScene.MariStageScene);
