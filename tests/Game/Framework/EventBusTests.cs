/*
 * Pins down the order and the return values of the event dispatcher, and what it does when
 * listeners change or fail in the middle of a dispatch. The listeners A and B leave their letter
 * in Heard, which then shows who was called and when.
 */
using Game.Framework.EventBus;

namespace Game.Tests.Framework;

public sealed class EventBusTests : FrameworkFixture
{
    readonly SFEventDispatcher bus = new("owner");

    /// <summary>
    /// A repeated listener and an empty event name are refused with false. The first dispatch
    /// reaches two, B before A, and the second just A, hence b, a, a.
    /// </summary>
    [Fact]
    public void Listeners_are_called_once_and_newest_first()
    {
        Assert.True(bus.AddEventListener("tide", A));
        Assert.True(bus.AddEventListener("tide", B));
        Assert.False(bus.AddEventListener("tide", A));
        Assert.False(bus.AddEventListener("", A));

        Assert.Equal(2, bus.DispatchEvent("tide", null));
        Assert.True(bus.RemoveEventListener("tide", B));
        Assert.False(bus.RemoveEventListener("tide", B));
        bus.DispatchEvent("tide", null);

        Assert.Equal(["b", "a", "a"], Heard);
    }

    /// <summary>
    /// The lambda is the newest and runs first. It removes A before its turn and adds B too late
    /// for this round, so B is first heard in the second dispatch.
    /// </summary>
    [Fact]
    public void A_dispatch_skips_listeners_added_or_removed_during_it()
    {
        bus.AddEventListener("tide", A);
        bus.AddEventListener("tide", _ =>
        {
            bus.RemoveEventListener("tide", A);
            bus.AddEventListener("tide", B);
        });

        bus.DispatchEvent("tide", null);
        Assert.Empty(Heard);
        bus.DispatchEvent("tide", null);
        Assert.Equal(["b"], Heard);
    }

    /// <summary>
    /// The failing listener is the newer one and so runs before A. Its exception is logged and does
    /// not reach the caller.
    /// </summary>
    [Fact]
    public void A_failing_listener_does_not_silence_the_others()
    {
        bus.AddEventListener("tide", A);
        bus.AddEventListener("tide", _ => throw new InvalidOperationException("beached"));

        Stage.ExpectError("beached", () => bus.DispatchEvent("tide", null));
        Assert.Equal(["a"], Heard);
    }

    void A(SFEvent e) => Heard.Add("a");

    void B(SFEvent e) => Heard.Add("b");
}
