namespace Engine.Services;

/// <summary>The kind of network that the device is on. It does not say whether any server answers.</summary>
public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}
