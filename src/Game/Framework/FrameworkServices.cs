using Game.Framework.BackKey;
using Game.Framework.Configuration;
using Game.Framework.Content;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Framework.Saves;
using Game.Framework.Sound;
using Game.Framework.Timers;

namespace Game.Framework;

/// <summary>The long-lived services that the first scene brings, and brings again after a restart.</summary>
public static class FrameworkServices
{
    /// <summary>Each service has a node of its own, because a duplicate is destroyed with its node.</summary>
    public static Node Build() => new(
        "Framework",
        Service(new SaveManager()),
        Service(new Notification()),
        Service(new TimerScheduleHandler()),
        Service(new GameTimeManager()),
        Service(new CustomEscapeManager()),
        Service(new SoundProvider { forceMute = false }),
        Service(new GameConfig()),
        Service(new IconRepository()),
        Service(new GoodsRepository()),
        ContentBridge.Build(),
        LoadingOverlay.Build());

    static Node Service(Component service) => new Node(service.GetType().Name).With(service);
}
