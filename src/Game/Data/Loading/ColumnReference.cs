namespace Game.Data.Loading;

/// <summary>
/// A value that points either at a key of the <c>Target</c> table or at the content item with that
/// <c>Address</c>.
/// </summary>
sealed record ColumnReference(TablePlace From, Type? Target, int Key, string? Address);
