using System.Diagnostics;

namespace Game.Tests.Net;

static class PeerWaits
{
    /// <summary>
    /// Steps until a condition that a peer's thread brings about holds, never letting the game's time run ahead of real
    /// time. A peer slowed by a busy machine would otherwise let the game's own timers, such as the keep-alive ping and
    /// the watch for a silent server, run out while the game waits for it.
    /// </summary>
    public static Stage Await(this Stage stage, Func<bool> condition, float seconds = 30) =>
        stage.TryAwait(condition, seconds) ? stage : throw new TimeoutException($"The condition did not hold within {seconds} s.");

    /// <summary>As <see cref="Await"/>, and tells whether the condition held within so many seconds.</summary>
    public static bool TryAwait(this Stage stage, Func<bool> condition, float seconds = 30)
    {
        stage.App.MakeCurrent();
        var start = Stopwatch.GetTimestamp();
        for (var stepped = 0f; !condition(); stepped += Stage.FrameSeconds)
        {
            if (stepped >= seconds)
                return false;
            var ahead = stepped - Stopwatch.GetElapsedTime(start).TotalSeconds;
            if (ahead > 0)
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
            stage.Step();
        }

        return true;
    }
}
