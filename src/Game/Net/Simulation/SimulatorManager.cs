using Game.Net.Dispatch;

namespace Game.Net.Simulation;

/// <summary>
/// Answers a few frequent requests from the player's own records, so that the player need not wait for the server. A
/// computed reply goes through the dispatcher like a received one.
/// </summary>
public sealed class SimulatorManager : ComponentSingleton<SimulatorManager>
{
    /// <summary>The simulated features, made at the first request: a town may send none.</summary>
    SimulatorExtension Simulator => field ??= new();

    public static void Send(ProtoCmd reply) => ExtensionManager.Instance.AddProtoCmd(reply);

    public void Receive(ProtoCmd request) => Simulator.ReceiveCmd(request);
}
