/*
 * Asks Speaker.SoundServerMayListen about made-up machines: a case supplies at most one
 * environment variable and at most one path that exists, so the result depends on nothing real.
 */
namespace Desktop.Tests;

public sealed class SpeakerTests
{
    [Theory]
    [InlineData("PULSE_SERVER=tcp:studio:4713", "", true)]
    [InlineData("PIPEWIRE_REMOTE=pipewire-1", "", true)]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000", "/run/user/1000/pipewire-0", true)]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000", "/run/user/1000/pulse/native", true)]
    [InlineData("PULSE_RUNTIME_PATH=/tmp/p", "/tmp/p/native", true)]
    [InlineData("HOME=/root", "/root/.config/pulse/abc-runtime/native", true)]
    [InlineData("", "/run/pulse/native", true)]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000", "", false)]
    [InlineData("HOME=/root", "/root/.config/pulse/other-runtime/native", false)]
    [InlineData("PULSE_SERVER=", "", false)]
    public void A_machine_without_a_sound_card_asks_for_a_sound_server_only_where_one_may_listen(
        string variables, string socket, bool asks)
    {
        // Splitting at the first equals sign only makes "PULSE_SERVER=" a variable with an empty
        // value, which is expected not to count as a server.
        var set = variables.Length == 0
            ? []
            : new[] { variables }.Select(line => line.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);

        // The "abc" passed here matches the folder abc-runtime; other-runtime must not count.
        Assert.Equal(asks, Speaker.SoundServerMayListen(set.GetValueOrDefault, path => path == socket, "abc"));
    }
}
