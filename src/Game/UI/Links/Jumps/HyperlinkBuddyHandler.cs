using Game.Data.Shop;

namespace Game.UI.Links.Jumps;

/// <summary>Opens the friends screen with the wanted goods on its blackboard.</summary>
sealed class HyperlinkBuddyHandler(MaterialHyperlinkDef def) : HyperlinkSceneHandler(def, EScene.SocialScene);
