using Game.User.Records;

namespace Game.User;

/// <summary>Names the player whose town is on screen. Whatever draws a town reads its records through here.</summary>
public sealed class CurrentPlayer : SingletonAbstract<CurrentPlayer>
{
    IPlayer? shown;

    public IPlayer GetPlayer() => shown ?? throw new InvalidOperationException("No town is shown before the login.");

    public void SetPlayer(IPlayer player) => shown = player;

    /// <summary>Whether the town on screen is the logged-in player's own.</summary>
    public bool IsMe() => shown is Player && shown == Player.Instance;

    /// <summary>The shown town's record of that class.</summary>
    public T Get<T>() where T : class, IPlayerData => GetPlayer().GetPlayerBank().Get<T>();
}
