namespace Game.Data.Queries;

/// <summary>Registers a data service under a key.</summary>
public sealed class ServiceAttribute(EManager key) : RegistrationAttribute<EManager>(key, []);
