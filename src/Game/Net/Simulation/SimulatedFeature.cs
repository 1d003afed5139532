using Game.Net.Dispatch;

namespace Game.Net.Simulation;

/// <summary>The simulated actions of one extension.</summary>
abstract class SimulatedFeature(string code) : IExtension
{
    public bool CanExecute(string extension) => extension == code;

    public void OnReceiveMessage(ProtoCmd cmd)
    {
        if (!CanExecute(cmd.Extension))
            return;
        foreach (var reply in Answer(cmd))
            SimulatorManager.Send(reply);
    }

    /// <summary>Changes the player's records as the server will, and gives its replies; none for other actions.</summary>
    protected abstract IEnumerable<ProtoCmd> Answer(ProtoCmd request);
}
