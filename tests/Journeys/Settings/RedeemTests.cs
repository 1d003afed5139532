/*
 * Enters gift codes on the redemption screen and checks the diamonds paid and the texts of
 * refusal. One journey reaches the server and relaunches to see what was kept; the other reads the
 * log to show that no request was sent.
 */
using Common.Goods;
using Game.Data;
using Game.Framework.Saves;
using Game.User;

namespace Journeys.Settings;

/// <summary>The gift-code screen.</summary>
public sealed class RedeemTests
{
    static int Diamonds => Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(GoodsConverter.DIAMOND);

    [Fact]
    public void A_good_code_pays_once_and_for_good()
    {
        using var game = Journey.InTown();
        var before = Diamonds;

        // Small letters are accepted, and the same code in capitals is refused afterwards, so case
        // does not make it a new code.
        game.Click("Hud/Settings").Click("Settings/GiftCode").Fill("RedemptionScene/Code", "tidehaven").Picture("redeem");
        game.Click("RedemptionScene/Submit").WaitUntil(() => Diamonds == before + 100, "the gift").Picture("redeem-paid");
        game.Click("Dialog/Confirm");
        Assert.Equal("", game.Find("RedemptionScene/Code").Get<TextInput>().Text);
        game.Fill("RedemptionScene/Code", "TIDEHAVEN").Press(Key.Enter).WaitForText(new TextId(2014));

        game.Relaunch();
        Assert.Equal(before + 100, Diamonds);
    }

    [Fact]
    public void Malformed_codes_and_guests_are_refused_without_asking_the_server()
    {
        using var game = Journey.InTown();
        game.Click("Hud/Settings").Click("Settings/GiftCode");

        // One letter short, one too many, and the right length with a wrong first letter.
        foreach (var code in (string[])["TIDEHAVE", "TIDEHAVENS", "XIDEHAVEN"])
        {
            game.Fill("RedemptionScene/Code", code).Click("RedemptionScene/Submit");
            game.WaitForText(new TextId(990)).WaitUntilGone("Bubble");
        }
        // Turns the player into a guest; the code is now well formed, so the refusal comes from
        // the account.
        SaveManager.Instance.GetSaveData<SVPlayerInfo>().BindingType = "GU";
        game.Fill("RedemptionScene/Code", "TIDEHAVEN").Click("RedemptionScene/Submit").WaitForText(new TextId(260));

        Assert.DoesNotContain(game.Stage.Log.Lines, line => line.Contains("prefixCode"));
    }
}
