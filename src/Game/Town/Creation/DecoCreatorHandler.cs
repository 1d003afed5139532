namespace Game.Town.Creation;

/// <summary>Keeps the decorations.</summary>
public sealed class DecoCreatorHandler : EntityHandler;
