namespace Game.Data.Queries;

/// <summary>Registers a controller under a key; the further arguments go to its constructor.</summary>
public sealed class ControllerAttribute(EController key, params object[] arguments)
    : RegistrationAttribute<EController>(key, arguments);
