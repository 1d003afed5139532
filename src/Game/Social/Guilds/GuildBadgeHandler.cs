/*
 * Shows the badge sprite for the guild's level, once at start and again on each OnUpdate of the
 * guild controller, until the component is destroyed.
 */
using Game.Data.Queries.Guilds;
using Game.Framework.Repositories;
using Game.User.Social;

namespace Game.Social.Guilds;

/// <summary>Shows the badge of the player's guild, by the guild's level, and follows the guild as it changes.</summary>
public sealed class GuildBadgeHandler : Component
{
    const int MaxLevel = 999999;

    public required Image badge;

    PlayerGuildController guild = null!;
    GuildController guildController = null!;

    protected override void OnStart()
    {
        guild = Player.Instance.GetController<PlayerGuildController>();
        guildController = FileManager.Instance.GetDataController<GuildController>();
        guild.OnUpdate += Refresh;
        // The event reports only later changes, so the first badge is drawn by hand.
        Refresh();
    }

    protected override void OnDestroy()
    {
        // The field is still null if the component is destroyed before OnStart has run.
        if (guild is not null)
            guild.OnUpdate -= Refresh;
    }

    void Refresh()
    {
        // A level of 0 becomes 1, so the lookup is never given a level below 1.
        var level = Math.Clamp(guild.GetLevel(), 1, MaxLevel);
        badge.Sprite = IconRepository.Instance.GetSprite(guildController.FindByLevel(level).GoodsId);
    }
}
