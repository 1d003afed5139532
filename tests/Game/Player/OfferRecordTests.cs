/*
 * Checks when a player's offers are open: shop stock, VIP cards, pick-up deals, sign-in gifts,
 * merge badges and world tours. Each test pushes rows as "key=value" text into a PlayerApp set to
 * noon of 2100-01-02 on the real tables, then asks the matching controller or service for its
 * verdict.
 */
using Game.User.Events;
using Game.User.Gasha;
using Game.User.Merge;
using Game.User.Shop;
using Game.User.WorldTravel;

namespace Game.Tests.User;

public sealed class OfferRecordTests : IDisposable
{
    readonly PlayerApp app = new(TestTables.Real().At("2100-01-02 12:00:00"));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_store_turns_dirty_just_after_its_stock_is_due()
    {
        var stores = app.Player.GetController<PlayerShopStoreController>();
        Assert.True(stores.IsDirty(3));
        // A row with t=0 makes the store clean at first. It is still clean after one tick and
        // dirty after the second.
        app.Push<PlayerShopStoreRecord>("id=1 nd=7 sid=3 v=0 t=0");

        app.Tick(1);
        Assert.False(stores.IsDirty(3));
        app.Tick(1);
        Assert.True(stores.IsDirty(3));
    }

    [Theory]
    [InlineData("d2=2100-01-01 v=1 t=90000", true, 1)]
    [InlineData("d2=2100-01-02 v=1 t=86000", false, 0)]
    [InlineData("d2= v=1 t=60", true, 0)]
    [InlineData("d2= v=0 t=60", false, 0)]
    [InlineData("d2= v=1 t=0", false, 0)]
    public void A_valid_vip_card_pays_once_a_day(string card, bool claimable, int days)
    {
        var cards = app.Player.GetController<PlayerVipController>();

        app.Push<PlayerVipCardRecord>($"id=9 d0=2 d1=0 {card}");

        Assert.Equal((claimable, days), (cards.CanClaim(2), cards.GetExpiredDate(2)));
    }

    [Fact]
    public void A_pick_up_offer_can_be_bought_up_to_its_limit()
    {
        // Offer 2 has reached the limit of 3, and offer 3 has no row, which counts as nothing
        // bought.
        app.Push<PlayerPickUpLogRecord>("id=1 c=2", "id=2 c=3");
        var offers = app.Player.GetController<PlayerPickUpLogController>();

        Assert.Equal([true, false, true], [offers.CanBuy(1, 3), offers.CanBuy(2, 3), offers.CanBuy(3, 3)]);
    }

    [Theory]
    [InlineData("se=1 d2=1 t=1", true)]
    [InlineData("se=1 d2=0 t=1", false)]
    [InlineData("se=1 d2=1 t=0", false)]
    [InlineData("se=2 d2=1 t=1", false)]
    public void A_sign_in_gift_is_open_until_it_is_finished_or_over(string gift, bool open)
    {
        app.Push<PlayerEventGiftRecord>($"id=9 nd=7 d0=0 d1=4 {gift}");

        Assert.Equal(open, app.Player.GetController<PlayerEventGiftController>().Active(4));
    }

    [Fact]
    public void Spawned_merge_items_get_local_badges_once_and_in_their_own_mode()
    {
        var badges = app.Player.GetController<PlayerMergePuzzleBadgeController>();

        badges.InitBadges(4, 1);
        // The repeated call must leave the three negative keys as they are.
        badges.InitBadges(4, 1);

        Assert.Equal([-101, -103, -106], badges.GetBadges(1).Keys);
        Assert.Equal([true, false, false], [badges.Has(1, 3, 1), badges.Has(1, 4, 1), badges.Has(2, 3, 1)]);
    }

    [Fact]
    public void Between_world_tours_no_reward_is_pointed_at()
    {
        var tour = app.Player.GetService<PlayerWorldTravelService>();

        app.Push<PlayerWorldTravelRecord>("nd=7 v=0 t=60 d0=1 d1=0 d2=0 d3=0 d4=0 d5=0 d6=9999 d7=1");

        Assert.Equal((true, false), (tour.HasRedPoint(1), tour.HasRedPoint()));
        Assert.Throws<ArgumentException>(() => tour.GetRegionId());
    }
}
