using Game.UI.Slots;
using Game.User.Fish;

namespace Game.Fish.Aquarium.Guild;

/// <summary>Fills the list of the player's fish that may go to the guild aquarium, and marks where each one is.</summary>
public sealed class AquariumGuildFishSelectController(Node _content)
{
    /// <summary>Fish must be above this level to be listed.</summary>
    public const int LevelRestrict = 0;

    public const string SlotName = "BtnGuildFishInfoSlot";

    public Action<BtnGuildFishInfoSlot>? OnClick { get; set; }
    public Action<BtnGuildFishInfoSlot>? OnMoveOut { get; set; }
    public Action<BtnGuildFishInfoSlot>? OnPutInBox { get; set; }

    /// <summary>One slot for each fish of the rank, or of every rank for 0, in the record's order.</summary>
    public void Update(Player player, int rank)
    {
        var guildRoomId = player.GetController<User.Social.PlayerGuildController>().GetGuildRoomId();
        foreach (var row in player.Get<PlayerFishRecord>().Dict.Values)
        {
            if (row.Level <= LevelRestrict || (rank > 0 && rank != row.RankId))
                continue;
            var slot = BtnGuildFishInfoSlot.Build();
            slot.Node.Named($"{SlotName}{row.Id}").SetParent(_content);
            slot.Show(row);
            UpdateStatus(slot, row, guildRoomId);
            slot.OnPurge = target => OnMoveOut?.Invoke(target);
            slot.OnClick = target => OnClick?.Invoke(target);
            slot.OnMoveIn = target => OnPutInBox?.Invoke(target);
        }
    }

    /// <summary>In one of the player's aquariums it cannot move; in none it can go in; in the guild's it can come out.</summary>
    public static void UpdateStatus(BtnGuildFishInfoSlot slot, PlayerFishRecordDef row, int guildRoomId)
    {
        if (row.RoomId > 0 && !GoodsConverter.IsGuildAquariumId(row.RoomId))
        {
            slot.SetEnableInGuild(false);
            slot.SetEnableInRoom(true);
        }
        else if (row.RoomId <= 0)
        {
            slot.SetEnableInRoom(false);
            slot.SetEnableInGuild(false);
        }
        else if (row.RoomId == guildRoomId)
        {
            slot.SetEnableInRoom(false);
            slot.SetEnableInGuild(true);
        }
    }

    public void Clear() => _content.DestroyChildren();
}
