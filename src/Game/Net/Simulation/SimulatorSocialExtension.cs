namespace Game.Net.Simulation;

/// <summary>The friend list opens from records that the client already holds.</summary>
sealed class SimulatorSocialExtension() : SimulatedFeature(SocialExtension.Code)
{
    protected override IEnumerable<ProtoCmd> Answer(ProtoCmd request) =>
        request.Action == SocialExtension.FriendList ? [request] : [];
}
