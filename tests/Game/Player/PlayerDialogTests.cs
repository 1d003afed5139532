/*
 * Drives the dialogs that a player meets when paying, choosing a name or taking a fish out, by
 * clicking through them on a blank stage. The constructor puts up the icons and the dialog
 * manager, fills the wallet with 30 gold and routes the fish status callbacks into a shared list.
 * A test then opens a dialog, waits for its text, clicks, and reads that list to learn whether the
 * action ran.
 */
using Game.Data;
using Game.Data.Catalogue;
using Game.Data.Dialogs;
using Game.Data.Shop;
using Game.Data.Texts;
using Game.Framework.Repositories;
using Game.Net;
using Game.Net.Session;
using Game.UI.Dialogs;
using Game.User.Bank;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Teams;
using Game.User.Town;
using Game.User.Trains;
using Game.User.WorldTravel;
using static Game.Tests.User.FishRecordTests;

namespace Game.Tests.User;

public sealed class PlayerDialogTests : IDisposable
{
    const int Gold = 900000001;
    const int Kelp = 700000001;
    const int Plank = 701000004;
    const int Rope = 701000005;
    const int PriceDialog = 5;

    readonly PlayerApp app = new();
    readonly Driver screen;
    /// <summary>
    /// Collects the callbacks in the order they fire; an empty list proves that a dialog led to no
    /// action.
    /// </summary>
    readonly List<string> heard = [];

    public PlayerDialogTests()
    {
        screen = Driver.Blank(app.Stage);
        app.Stage.Spawn(new IconRepository());
        app.Stage.Add(DialogManager.Build());
        DialogManager.Instance.DoStart();
        app.Push<PlayerWallet>("g=30");
        Status.OnSuccess += () => heard.Add("free");
        // These two assignments replace any handler already there, whereas OnSuccess above only
        // gains one more.
        Status.onTakeOff = id => heard.Add($"take off {id}");
        Status.onWatchAd = (_, id) => heard.Add($"at work {id}");
    }

    PlayerBankCashier Cashier => app.Player.GetPlayerBank().Cashier;

    PlayerFishStatusController Status => app.Player.GetController<PlayerFishStatusController>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_price_within_reach_is_shown_and_waits_for_a_yes()
    {
        // The price of 30 takes the whole wallet and is still within reach. The first dialog must
        // be gone before the second opens, because both use the same node names.
        Cashier.TryPaymentDialog(PriceDialog, 30, Gold, () => heard.Add("buy"));

        screen.WaitForText("Dialog/Cost", "30").Click("Dialog/Cancel").WaitUntilGone("Dialog/Cost");
        Assert.Empty(heard);
        Cashier.TryPaymentDialog(PriceDialog, 30, Gold, () => heard.Add("buy"));
        screen.Picture("price").Click("Dialog/Confirm");
        Assert.Equal(["buy"], heard);
    }

    [Fact]
    public void A_price_out_of_reach_shows_the_shortfall_and_buys_nothing()
    {
        // One gold more than the wallet holds. Confirm only closes this dialog, so the purchase
        // callback must stay silent.
        Cashier.TryPaymentDialog(PriceDialog, 31, Gold, () => heard.Add("buy"));

        screen.WaitForText("Gold 30/31").Picture("price-short").Click("Dialog/Confirm").WaitUntilGone("Dialog/Content");
        // A named dialog puts name, holding and price into the first slot of the shortfall.
        Cashier.TryPaymentDialog(DialogManager.DialogId.Id_5, 31, Gold, () => heard.Add("buy"));
        screen.WaitForText("Dialog/Content", "You will need:\nGold 30/31 ").Click("Dialog/Confirm").WaitUntilGone("Dialog/Content");

        Assert.Empty(heard);
    }

    [Fact]
    public void A_shortfall_without_numbers_names_only_the_goods()
    {
        app.Player.GetService<PlayerWorldTravelService>().ShowRemoteControlDiceNotEnough(Rope);

        // Ending with the name, once trailing blanks are cut, rules out a "held/price" pair behind
        // it.
        Assert.EndsWith("Rope", screen.WaitForText("Rope").TextOf("Dialog/Content").TrimEnd());
    }

    [Fact]
    public void A_repeated_purchase_asks_the_next_price_and_closes_once_confirmed()
    {
        var next = ShareManager.Instance.GetPurchaseDef(PurchaseGrowingUp.Type.Type2, 2);
        // The wallet is set to exactly the price read from the table, so the test holds whatever
        // goods and amount the table names.
        app.Player.GetPlayerBank().Wallet.SetByGoodsId(next.GoodsId, next.CountValue);

        ShareManager.Instance.DoPurchaseDialog(PurchaseGrowingUp.Type.Type2, 2, () => heard.Add("buy"), PriceDialog);

        screen.WaitForText("Dialog/Cost", $"{next.CountValue}").Click("Dialog/Confirm").WaitUntilGone("Dialog/Cost");
        Assert.Equal(["buy"], heard);
    }

    [Fact]
    public void A_repeated_purchase_ends_with_a_notice_in_place_of_a_price()
    {
        // A count of 99 lies beyond the prices on offer, so dialog 108 appears and the callback is
        // not run.
        ShareManager.Instance.DoPurchaseDialog(PurchaseGrowingUp.Type.Type2, 99, () => heard.Add("buy"), PriceDialog);

        Dismiss(dialogId: 108);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_refused_name_is_explained()
    {
        var names = FileManager.Instance.Get<WordBankObject>();

        Assert.False(names.IsSuccess(""));
        Dismiss(dialogId: 76);
        // A listed word is refused as a whole name, but the same word followed by " Ann" passes:
        // the name is not searched for listed words.
        Assert.False(names.IsSuccess(names.Rows[0]));
        Dismiss(dialogId: 140);
        Assert.True(names.IsSuccess(names.Rows[0] + " Ann"));
    }

    [Fact]
    public void A_recipe_names_only_the_first_missing_material()
    {
        app.Push<PlayerGoodsRecord>($"id=1 gid={Kelp} c=2");

        // Both materials are held in exactly the needed amount, kelp in the storehouse and gold in
        // the wallet.
        Assert.True(Cashier.TryPaymentGoodsItem([new GoodsItem(Kelp, 2), new GoodsItem(Gold, 30)]));
        Assert.False(Cashier.TryPaymentGoodsItem([new GoodsItem(Kelp, 2), new GoodsItem(Plank, 1), new GoodsItem(Rope, 1)]));

        // Plank and Rope are both missing. The half second gives a second message time to show
        // before the test claims that there is none.
        screen.WaitForText("Not enough Plank").Wait(.5f);
        Assert.False(screen.SeesText("Rope"));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(1500000009, false)]
    [InlineData(0, true)]
    public void A_fish_in_an_aquarium_or_a_team_is_taken_out_only_if_the_player_agrees(int room, bool inTeam)
    {
        // Fish 1 joins the team only in the case with room 0, so there the team alone must raise
        // the question.
        app.Push<PlayerNewTeamUpRecord>(TeamTests.Team(1, inTeam ? 1 : 0));

        // The first round is cancelled and the second confirmed, so a single "take off" shows that
        // cancelling does nothing.
        Check(FishRow(1, room: room));
        screen.Click("Dialog/Cancel").WaitUntilGone("Dialog/Content");
        Check(FishRow(1, room: room));
        screen.Picture("fish-busy").Click("Dialog/Confirm").WaitUntilGone("Dialog/Content");

        Assert.Equal(["take off 1"], heard);
    }

    [Fact]
    public void Other_obstacles_are_explained_or_handed_to_the_caller()
    {
        app.Stage.Spawn(new SocketConnector { Enabled = false });
        app.Stage.Spawn(new GameCore { Enabled = false, FishEvolutionMinRank = 3 });
        // These rows make fish 1 resident in a building and fish 2 a train passenger. Fish 1 also
        // sits in room 10, yet it is reported as at work, so that check comes before the aquarium
        // question. Likewise fish 3 hears about its missing star and not about its room.
        app.Push<PlayerBuildingObject>(TownRecordTests.Placed(1000, 100000001, resident: 1));
        app.Push<PlayerTrainDealRecord>("id=1 d0=1 d1=1 d2=2 d3=0 v=0 se=0 t=0");

        Check(FishRow(1, room: 10));
        Check(FishRow(2));
        screen.WaitForText("riding a train");
        Check(FishRow(3, room: 10, star: 2), isEvolution: true);
        screen.WaitForText("needs 3 stars");
        Check(FishRow(4, star: 3), isEvolution: true);

        Assert.Equal(["at work 1", "free"], heard);
    }

    void Check(string row, bool isEvolution = false)
    {
        // The row goes into the player's own fish record, so fish from earlier calls stay there
        // during later ones.
        var fish = app.Player.Get<PlayerFishRecord>().Parse(Payloads.Row(row));
        var goods = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(fish.FishId);
        Status.Execute(goods, fish.GetFishDef(), fish, isEvolution);
    }

    /// <summary>
    /// Takes the expected wording from the dialog table by id, then waits for the dialog to go so
    /// that the next one is not mistaken for it.
    /// </summary>
    void Dismiss(int dialogId) => screen
        .WaitForText("Dialog/Content", new TextId(FileManager.Instance.Get<DialogObject>().Get(dialogId).TextId))
        .Click("Dialog/Confirm")
        .WaitUntilGone("Dialog/Content");
}
