/*
 * Loads the guild scene locked, with the wanted goods on its blackboard, and hands the loader the
 * request that opens the guild.
 */
using Game.Data.Shop;
using Game.Social.Guilds;
using Game.User.Social;

namespace Game.UI.Links.Jumps;

/// <summary>Opens the guild.</summary>
sealed class HyperlinkGuildHandler(MaterialHyperlinkDef def) : HyperlinkSceneHandler(def, EScene.GuildScene)
{
    /// <summary>
    /// The guild is looked up only once the level suffices.
    /// </summary>
    public override bool Active() => base.Active() && Player.Instance.GetController<PlayerGuildController>().HasGuild();

    protected override void DoExecute() =>
        Loader.ChangeSceneAndLock(GetScene(), SceneMode.Additive, Dict, () => GuildSender.SendOpenGuild(Player.Instance.NinId));
}
