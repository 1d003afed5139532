namespace Game.Data.Loading;

/// <summary>
/// A value that points either at a key of the table registered as <c>Target</c> or at the content item with that
/// <c>Address</c>.
/// </summary>
sealed record ColumnReference(TablePlace From, Def? Target, int Key, string? Address);
