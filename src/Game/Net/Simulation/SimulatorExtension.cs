/*
 * Searches a fixed list of features for the first that accepts the request's extension; an
 * extension that none accepts throws, while an unhandled action of an accepted one just yields no
 * reply.
 */
using Game.Net.Dispatch;

namespace Game.Net.Simulation;

/// <summary>Hands a request to the simulated feature of its extension.</summary>
sealed class SimulatorExtension
{
    readonly IExtension[] features =
    [
        new SimulatorFactoryExtension(),
        new SimulatorAquariumExtension(),
        new SimulatorFishSpawnExtension(),
        new SimulatorSocialExtension(),
    ];

    public void ReceiveCmd(ProtoCmd request)
    {
        var feature = Array.Find(features, feature => feature.CanExecute(request.Extension))
            ?? throw new ArgumentException($"Extension {request.Extension} is not simulated.", nameof(request));
        feature.OnReceiveMessage(request);
    }
}
