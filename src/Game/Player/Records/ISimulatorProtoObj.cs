namespace Game.User.Records;

/// <summary>Writes itself back as the server would send it, for a simulated reply.</summary>
public interface ISimulatorProtoObj
{
    ProtoObj ConvertToProtoObj();
}
