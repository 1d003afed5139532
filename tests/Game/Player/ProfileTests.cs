/*
 * Checks figures that are worked out from profile, setting and decoration records: visitor income,
 * the letter hunt, the environment score and picture unlocks. Each test makes its own PlayerApp,
 * since one of them needs its own table rows, pushes its records and asks the matching controller
 * or service.
 */
using Game.User.Profile;
using Game.User.Town;

namespace Game.Tests.User;

public sealed class ProfileTests
{
    const int Flowers = 801000001;

    [Theory]
    [InlineData("d0=1 d1=1 d2=1 d3=1 d4=1 d5=1", 27, 1, 2)]
    [InlineData("d0=30 d1=0 d2=0 d3=0 d4=0 d5=0", 30, 2, 5)]
    [InlineData("d0=0 d1=0 d2=0 d3=0 d4=0 d5=5", 50, 2, 5)]
    public void Tourists_and_tickets_round_halves_to_even(string fish, int score, int tourists, int tickets)
    {
        using var app = new PlayerApp();
        var profiles = app.Player.GetController<PlayerProfileController>();

        app.Push<PlayerProfileRecord>($"nd=8 nk=Bo lv=1 {fish} d6=0 d7=25 d8=0 d9=0 d10=0");

        Assert.Equal(
            (score, tourists, tickets),
            (profiles.CalculateScore(8), profiles.GetTouristEveryTenMinutes(8), profiles.GetTicketRevenueEveryTenMinutes(8, 1)));
    }

    [Fact]
    public void Settings_are_the_players_own_and_keep_the_counters_that_a_reply_leaves_out()
    {
        using var app = new PlayerApp();
        var settings = app.Player.GetController<PlayerSettingController>();

        // Both rows end up in one settings object. The second sets the team to 3 but leaves out
        // d3, so the 4 from the first row stays.
        app.Push<PlayerSettingRecord>("nd=1 tid=1 d0=0 d1=0 d3=4 d4=1 d9=0", "nd=2 tid=3 d0=1 d1=0 d9=0");

        Assert.Equal(
            (3, 4, true, false),
            (settings.GetTeamId(), settings.AirdropTimes(), settings.CanFreeSpin(), settings.CanRanting()));
    }

    [Theory]
    [InlineData("v=1 rdc=SEASHELL", true, "SEAS*EL*", "H,L")]
    [InlineData("v=0 rdc=TIDE", false, "*ID*", "E,T")]
    [InlineData("v=1 rdc=SEA", true, "SE*", "A")]
    [InlineData("v=1", false, "", "")]
    public void Visitors_give_away_the_letters_that_the_poster_hides(string row, bool active, string poster, string letters)
    {
        using var app = new PlayerApp();
        var hunt = app.Player.GetController<PlayerRedemptionController>();

        // The earlier code must be replaced completely, even by a row that carries no code.
        app.Push<PlayerRedemptionCode>("v=1 rdc=EARLIER", row);

        Assert.Equal((active, poster), (hunt.Active(), hunt.GetCode()));
        // Letters are drawn at random; forty draws make it very unlikely that one of two hidden
        // letters is missed.
        Assert.Equal(letters, string.Join(',', Enumerable.Range(0, 40).Select(_ => hunt.GetWordByRandom()).Distinct().Order()));
    }

    [Fact]
    public void Only_the_players_own_decorations_count_towards_the_environment()
    {
        using var app = new PlayerApp();
        var profile = app.Player.GetService<PlayerProfileService>();
        List<int> scores = [];
        profile.Update += () => scores.Add(profile.GetTotalEnvScore());

        app.Push<PlayerDecoArchiveRecord>($"id=1 gid={Flowers} c=5");
        // The five stored flowers score 0. Of the two placed ones only the player's own counts,
        // which gives 1 on the second update.
        app.Push<PlayerDecoRecord>(Placed(2001, owner: PlayerApp.NinId), Placed(2002, owner: -1));

        Assert.Equal([0, 1], scores);
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    public void A_picture_counts_stored_and_placed_decorations_together(int stored, int placed, bool unlocks)
    {
        using var app = new PlayerApp(TestTables.Real()
            .With("def_deco2img", new { id = 1, required_group_id = 1 }, new { id = 2, required_group_id = 2 })
            .With("def_deco2img_required", new { id = 1, group_id = 1, goods_id = Flowers, count_value = 2 }));
        var pictures = app.Player.GetService<PlayerDeco2ImgService>();

        app.Push<PlayerDecoArchiveRecord>($"id=1 gid={Flowers} c={stored}");
        app.Push<PlayerDecoRecord>([.. Enumerable.Range(2001, placed).Select(id => Placed(id, PlayerApp.NinId))]);

        Assert.Equal((unlocks, false), (pictures.DoExecute(1), pictures.DoExecute(2)));
        // Once a row names picture 1 in d0 it does not unlock again, even with enough flowers.
        app.Push<PlayerDeco2ImgResourceRecord>("id=5 nd=7 d0=1");
        Assert.False(pictures.DoExecute(1));
    }

    static string Placed(int id, int owner) => $"id={id} nd={owner} gid={Flowers} r=1 c=1 lid=0 d1=0";
}
