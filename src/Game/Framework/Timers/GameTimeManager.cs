namespace Game.Framework.Timers;

/// <summary>Keeps the server's clock running from the login on.</summary>
public sealed class GameTimeManager : ComponentSingleton<GameTimeManager>
{
    public EnvironmentTime EnvironmentTime { get; } = new();

    /// <summary>Sets the clock to the login date of <see cref="GameServerDateTime"/> and starts it.</summary>
    public void SetGameServerDateTime() => EnvironmentTime.Active(GameServerDateTime.GetSeconds());

    public int GetServerTotalSeconds() => EnvironmentTime.GetTotalSeconds();
}
