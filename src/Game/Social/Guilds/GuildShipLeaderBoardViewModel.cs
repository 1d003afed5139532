using Engine.Binding;

namespace Game.Social.Guilds;

/// <summary>Hands the guild-boat board's rows to its list, one at a time.</summary>
public sealed class GuildShipLeaderBoardViewModel : ViewModel
{
    public Action<GuildShipLeaderBoardDef>? OnUpdateModel { get; set; }
    public Action? OnClear { get; set; }

    public void SetModel(GuildShipLeaderBoardDef row) => OnUpdateModel?.Invoke(row);
}
