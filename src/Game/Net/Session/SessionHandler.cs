namespace Game.Net.Session;

/// <summary>Measures the time since the app last went to the background or was last checked.</summary>
public sealed class SessionHandler(int expiredSeconds)
{
    DateTime stamp = Time.UtcNow;

    public int ExpiredSeconds => expiredSeconds;

    /// <summary>Whether the limit has been reached. Asking starts the measure anew.</summary>
    public bool Check(int limitSeconds)
    {
        var elapsed = Time.UtcNow - stamp;
        Pause();
        return elapsed.TotalSeconds >= limitSeconds;
    }

    public void Pause() => stamp = Time.UtcNow;
}
