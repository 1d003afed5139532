using System.Runtime.InteropServices;

namespace Engine.Services;

/// <summary>What the engine knows of the machine it runs on.</summary>
public static class Device
{
    const string IdKey = "device.id";

    // The loopback network and a good desktop until the host tells.
    static readonly PerLaunch Network = new();
    static readonly PerLaunch Machine = new();

    /// <summary>A desktop always has its loopback network. A host that knows better sets it.</summary>
    public static Reachability Reachability
    {
        get => Network.Value is Reachability told ? told : Reachability.LocalNetwork;
        set => Network.Value = value;
    }

    /// <summary>A host with a real machine under it sets this.</summary>
    public static Hardware Hardware
    {
        get => (Hardware)(Machine.Value ??= new Hardware());
        set => Machine.Value = value;
    }

    public static string Name => Environment.MachineName;
    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The device's acceleration without gravity. A desktop has no sensor, so it reads zero.</summary>
    public static Vector3 UserAcceleration => Vector3.Zero;

    /// <summary>A random id made once for each installation. It says nothing about the hardware.</summary>
    public static string UniqueId
    {
        get
        {
            if (!Preferences.HasKey(IdKey))
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }
}
