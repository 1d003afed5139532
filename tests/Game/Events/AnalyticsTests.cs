/*
 * Checks which game events reach the analytics service and in what shape. An event is recorded
 * only if two switches are on: the manager's active flag, set in Start, and the isActive argument
 * of the login call DoStart. Each test calls Start first, which puts both managers on the stage
 * and hands back the shared provider. The event hub is a separate route that leaves the service's
 * record empty.
 */
using Engine.Services;
using Game.Events.Tracking;
using Game.Events.Tracking.Hub;
using Game.Tests.Framework;

namespace Game.Tests.Events;

public sealed class AnalyticsTests : FrameworkFixture
{
    [Fact]
    public void Events_are_recorded_only_once_a_login_has_switched_them_on_and_keep_their_parameters_in_order()
    {
        var provider = Start(handlerActive: true);

        // Events sent before a login, or after one with isActive false, are dropped and not kept
        // for later. The same purchase is sent again below and must appear once.
        provider.PurchaseDiamond("pearl.pack", 3, 99);
        provider.DoStart("local", "marina", isActive: false);
        provider.LevelUp(5);
        Assert.Empty(Analytics.Recorded);

        provider.DoStart("local", "marina", isActive: true);
        provider.PurchaseDiamond("pearl.pack", 3, 99);
        provider.ExhibitionItems(301000002, success: false);
        provider.MatchThreeEnter(12);

        Assert.Equal(
        [
            ("purchase_diamond", "iapIdString=pearl.pack dealPackageIdInt=3 moneyInt=99"),
            ("exhibition_items", "goodsIdInt=301000002 successBool=False"),
            ("match_three_enter", "levelIdInt=12"),
        ], Analytics.Recorded.Select(each => (each.Name, string.Join(' ', each.Parameters.Select(entry => $"{entry.Key}={entry.Value}")))));
        Assert.All(Analytics.Recorded, each => Assert.Equal("local/marina", each.Session));
        // As text, a bool and the word "False" look alike in the comparison above, so the type is
        // checked on its own.
        Assert.IsType<bool>(Analytics.Recorded[1].Parameters[1].Value);
    }

    [Fact]
    public void The_managers_switch_silences_the_service_but_not_the_provider()
    {
        var provider = Start(handlerActive: false);
        provider.DoStart("local", "marina", isActive: true);

        // The provider takes the call without throwing, although the service was never started.
        provider.FactoryProductCooldown(900000006, 7, 120);

        Assert.Empty(Analytics.Recorded);
        Assert.False(Analytics.IsStarted);
    }

    [Fact]
    public void The_hub_builds_one_tracker_for_the_first_user_and_feeds_it_nothing()
    {
        Start(handlerActive: true);
        var hub = EventTrackManager.Instance;
        // Logging before Init must be harmless, since no tracker exists yet.
        hub.LogEvent(EventTrackConstants.ShopBuyItem, new() { ["storeId"] = 1 });

        hub.Init("marina");
        // A second Init with another user adds no tracker.
        hub.Init("pearl");
        hub.LogEvent(EventTrackConstants.ShopBuyItem, new() { ["storeId"] = 1, ["id"] = 2 });
        hub.LevelUp("Marina", 4);

        Assert.True(hub.active);
        Assert.Single(hub.Trackers);
        Assert.Empty(Analytics.Recorded);
    }

    /// <summary>
    /// The stage is stepped after both nodes are added and before the provider's Instance is read,
    /// so callers get it with the managers in place.
    /// </summary>
    OmbraAnalyticsProvider Start(bool handlerActive)
    {
        Stage.Add(new Node("Analytics").With(new OmbraAnalyticsManager { active = handlerActive }));
        Stage.Add(new Node("EventTrack").With(new EventTrackManager()));
        Stage.Step();
        return OmbraAnalyticsProvider.Instance;
    }
}
