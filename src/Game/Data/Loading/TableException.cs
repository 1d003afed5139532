namespace Game.Data.Loading;

/// <summary>A table that cannot be loaded. The message names the place and the cause.</summary>
public sealed class TableException(TablePlace place, string problem, Exception? cause = null)
    : Exception($"{place}: {problem}", cause)
{
    public TablePlace Place => place;
}
