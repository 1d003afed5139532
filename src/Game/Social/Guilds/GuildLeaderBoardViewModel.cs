using Engine.Binding;

namespace Game.Social.Guilds;

/// <summary>Hands the guild board's rows to its list, one at a time.</summary>
public sealed class GuildLeaderBoardViewModel : ViewModel
{
    public Action<GuildLeaderBoardSlotDef>? OnUpdateModel { get; set; }
    public Action? OnClear { get; set; }

    public void Update(GuildLeaderBoardSlotDef row) => OnUpdateModel?.Invoke(row);
}
