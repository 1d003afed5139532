using System.Diagnostics;

namespace Game.Tests.Net;

static class PeerWaits
{
    /// <summary>
    /// Steps until a condition that a peer's thread brings about holds, never letting the game's time run ahead of real
    /// time. A peer slowed by a busy machine would otherwise let the game's own timers, such as the keep-alive ping and
    /// the watch for a silent server, run out while the game waits for it.
    /// </summary>
    public static Stage Await(this Stage stage, Func<bool> condition, float seconds = 30)
    {
        stage.App.MakeCurrent();
        var start = Stopwatch.GetTimestamp();
        for (var stepped = 0f; !condition(); stepped += Stage.FrameSeconds)
        {
            if (stepped >= seconds)
                throw new TimeoutException($"The condition did not hold within {seconds} s.");
            var ahead = stepped - Stopwatch.GetElapsedTime(start).TotalSeconds;
            if (ahead > 0)
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
            stage.Step();
        }

        return stage;
    }
}
