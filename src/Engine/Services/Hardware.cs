using System.Globalization;

namespace Engine.Services;

/// <summary>How strong a machine is. Left alone, it describes a good desktop.</summary>
public sealed class Hardware
{
    const string TopFrequencyFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
    const int GoodFrequency = 3000;

    /// <summary>In MHz.</summary>
    public int ProcessorFrequency { get; init; } = GoodFrequency;

    public int ProcessorCount { get; init; } = 8;
    public int MemoryMegabytes { get; init; } = 8192;
    public int GraphicsMemoryMegabytes { get; init; } = 4096;
    public int ShaderLevel { get; init; } = 35;
    public bool MultithreadedRendering { get; init; } = true;
    public bool Shadows { get; init; } = true;
    public bool Instancing { get; init; } = true;
    public bool WideIndexBuffers { get; init; } = true;

    /// <summary>This machine, as far as the system tells. Its graphics are taken to share half of the memory.</summary>
    public static Hardware Probe()
    {
        var memory = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        return new Hardware
        {
            ProcessorFrequency = TopKilohertz() is { } kilohertz ? kilohertz / 1000 : GoodFrequency,
            ProcessorCount = Environment.ProcessorCount,
            MemoryMegabytes = memory,
            GraphicsMemoryMegabytes = memory / 2,
        };
    }

    static int? TopKilohertz()
    {
        // Only some systems publish it; asking first spares the launch an exception on those that do not.
        if (!File.Exists(TopFrequencyFile))
            return null;
        try
        {
            return int.Parse(File.ReadAllText(TopFrequencyFile), CultureInfo.InvariantCulture);
        }
        catch (Exception unknown) when (unknown is IOException or UnauthorizedAccessException or FormatException)
        {
            // Only some systems publish it.
            return null;
        }
    }
}
