namespace Game.Town.Avatars.Behaviour;

/// <summary>Succeeds without doing anything: the last resort of an avatar that found no way to go.</summary>
public sealed class DoThink : NpcTask;
