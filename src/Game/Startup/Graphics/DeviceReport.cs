using System.Reflection;
using Engine.Services;

namespace Game.Startup.Graphics;

/// <summary>Describes the device for a diagnosis, one "name:value" a line.</summary>
public static class DeviceReport
{
    /// <summary>The system, and all that decides the quality level.</summary>
    public static string Summary() => Join(
    [
        (nameof(Device.OperatingSystem), Device.OperatingSystem),
        (nameof(Device.Model), Device.Model),
        .. PropertiesOf(typeof(Hardware), Device.Hardware),
    ]);

    /// <summary>All that the engine knows.</summary>
    public static string Everything() => Join(PropertiesOf(typeof(Device), null));

    static IEnumerable<(string, object?)> PropertiesOf(Type type, object? owner) => type.GetProperties()
        .Where(property => !property.IsDefined(typeof(ObsoleteAttribute)))
        .Select(property => (property.Name, property.GetValue(owner)));

    static string Join(IEnumerable<(string Name, object? Value)> facts) =>
        string.Join('\n', facts.Select(fact => $"{fact.Name}:{fact.Value}"));
}
