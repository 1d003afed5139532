namespace Game.Net.Simulation;

/// <summary>The friend list opens from records that the client already holds.</summary>
sealed class SimulatorSocialExtension() : SimulatedFeature("O")
{
    const string OpenFriendList = "e";

    protected override IEnumerable<ProtoCmd> Answer(ProtoCmd request) => request.Action == OpenFriendList ? [request] : [];
}
