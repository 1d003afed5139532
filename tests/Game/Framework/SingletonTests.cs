/*
 * Checks the life of the shared services: a duplicate set removes itself, and a reset clears them,
 * drops them and lets new ones be made while the SaveManager stays. Probe records when it is
 * initialised and cleared, which makes the order inside a reset visible.
 */
using Game.Framework;
using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Framework.Singletons;

namespace Game.Tests.Framework;

public sealed class SingletonTests : FrameworkFixture
{
    [Fact]
    public void A_second_copy_of_the_services_destroys_itself()
    {
        var bus = Notification.Instance;
        Stage.Add(FrameworkServices.Build());
        Stage.Step();

        Assert.Same(bus, Assert.Single(Scenes.FindAll<Notification>()));
        Assert.Single(Scenes.FindAll<SaveManager>());
    }

    [Fact]
    public void A_reset_clears_all_before_dropping_any_and_spares_the_saves()
    {
        var (bus, probe, saves) = (Notification.Instance, Probe.Instance, SaveManager.Instance);
        SingletonManager.GetInstance().Register(probe);

        SingletonManager.GetInstance().DoReset();
        Stage.Step();

        Assert.Equal(["init", "clear with the bus alive"], probe.Calls);
        Assert.True(bus.IsDestroyed);
        Assert.Null(Notification.Existing);
        Assert.NotSame(probe, Probe.Instance);

        Stage.Add(FrameworkServices.Build());
        Assert.NotNull(Notification.Existing);
        Assert.Same(saves, SaveManager.Instance);
    }

    sealed class Probe : SingletonAbstract<Probe>
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Goes through Instance, so the instance must already be in place when Init runs.
        /// </summary>
        public override void Init() => Instance.Calls.Add("init");

        /// <summary>
        /// If the reset dropped the bus before clearing the probe, this would record plain "clear"
        /// and the test would fail.
        /// </summary>
        public override void DoClear() => Calls.Add(Notification.Existing is null ? "clear" : "clear with the bus alive");
    }
}
