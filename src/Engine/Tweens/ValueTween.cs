namespace Engine.Tweens;

/// <summary>
/// Moves one value along <c>path</c>, which gives the value from the starting one and the eased share of the way.
/// </summary>
public sealed class ValueTween<T>(Node? target, float seconds, Func<T> read, Action<T> write, Func<T, float, T> path)
    : Tween(target, seconds) where T : struct
{
    T? start;

    /// <summary>Starts from this value, which is shown at once, even during a delay.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        write(value);
        return this;
    }

    private protected override void Begin() => start ??= read();

    private protected override void Apply(double time) => write(path(start.GetValueOrDefault(), Eased(time)));
}
