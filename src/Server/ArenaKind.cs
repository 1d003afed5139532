namespace Server;

/// <summary>The two arenas that share the arena's command codes.</summary>
public enum ArenaKind
{
    New,

    /// <summary>Teams of three against the week's subject.</summary>
    Older,
}
