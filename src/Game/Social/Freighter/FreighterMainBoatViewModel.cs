/*
 * On reveal, turns the guild's level into the goods id of its boat and signals the view to replace
 * the picture.
 */
using Engine.Binding;
using Game.Data.Queries.Guilds;
using Game.User.Social;

namespace Game.Social.Freighter;

/// <summary>The guild's own boat, which its level decides.</summary>
public sealed class FreighterMainBoatViewModel(PlayerGuildController guild, GuildController guilds) : ViewModel
{
    public Bindable<int> OnAdd { get; } = new();

    public Bindable<int> OnRemove { get; } = new();

    protected override void OnReveal()
    {
        // A level below 1 counts as 1, so level 0 still finds the first boat.
        var goodsId = guilds.FindByLevel(Math.Max(1, guild.GetLevel())).GoodsId;
        // Removal is signalled first. The other way round, a first reveal would add the picture
        // and then destroy it as the anchor's first child.
        OnRemove.Value = goodsId;
        OnAdd.Value = goodsId;
    }
}
