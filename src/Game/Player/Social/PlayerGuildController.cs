using Game.Social.Guilds;
using Game.User.Registries;

namespace Game.User.Social;

/// <summary>Holds the summary of the player's own guild.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerGuildController)]
public sealed class PlayerGuildController(Player player) : PlayerController(player)
{
    /// <summary>A guild's aquarium has the room id of the guild's id plus this.</summary>
    public const int GuildRoomOffset = 1500000000;

    readonly PlayerGuildInfo guild = new();
    bool held;

    public event Action? OnUpdate;

    public void SetPlayerGuildInfo(PlayerGuildInfo info)
    {
        guild.Copy(info);
        held = true;
        OnUpdate?.Invoke();
    }

    public int GetGuildId() => guild.GuildId;

    public int GetLevel() => guild.Level;

    /// <summary>The room id of the guild's aquarium; 0 until a summary has arrived, even one that names no guild.</summary>
    public int GetGuildRoomId() => IsEmpty() ? 0 : guild.GuildId + GuildRoomOffset;

    public bool HasGuild() => guild.GuildId > 0;

    public bool IsMyGuild(int guildId) => guildId == guild.GuildId;

    /// <summary>Whether no summary has arrived yet. A player without a guild is sent one with guild id 0.</summary>
    public bool IsEmpty() => !held;

    /// <summary>Forgets the guild, until the server sends the next summary.</summary>
    public void Leave() => guild.GuildId = -1;
}
