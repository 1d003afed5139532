using Game.User.Registries;

namespace Game.User.Profile;

/// <summary>Reads the profile summaries and works out a town's visitors and ticket income.</summary>
[PlayerController(PlayerControllerManager.ELabel.ProfileController)]
public sealed class PlayerProfileController(Player player) : PlayerController(player)
{
    public PlayerProfileRecord Record => field ??= Player.Get<PlayerProfileRecord>();

    const int StaleAfterSeconds = 3600;
    const float ScorePerTourist = 20;
    const float PunCarScorePerCoin = 10;

    public PlayerProfileDef GetProfileByNinId(int ninId) => Record.Get(ninId);

    /// <summary>Whether the summary is old enough to be asked for again.</summary>
    public bool Dirty(int ninId) => Record.Get(ninId).UpdateDate >= StaleAfterSeconds;

    public int GetLevel(int ninId) => Record.Get(ninId).Level;

    public int CopGoldCoin(int ninId) => Record.Get(ninId).CopGoldCoin;

    public int CopFishCoin(int ninId) => Record.Get(ninId).CopFishCoin;

    public string GetGuildName(int ninId) => Record.Get(ninId).GuildName;

    public int EnvScore(int ninId) => Record.Get(ninId).DecoScore;

    /// <summary>The score of the fish collection: rarer fish weigh more, and the Lg class counts double.</summary>
    public int CalculateScore(int ninId)
    {
        var profile = Record.Get(ninId);
        return Weigh(profile.FishR, profile.FishSr, profile.FishSsr)
            + 2 * Weigh(profile.LgFishR, profile.LgFishSr, profile.LgFishSsr);

        static int Weigh(int r, int sr, int ssr) => r + 3 * sr + 5 * ssr;
    }

    public int GetTouristEveryTenMinutes(int ninId) => (int)MathF.Round(CalculateScore(ninId) / ScorePerTourist);

    /// <summary>The ticket income, which is the same at every level.</summary>
    public int GetTicketRevenueEveryTenMinutes(int ninId, int level) =>
        (int)MathF.Round(GetTouristEveryTenMinutes(ninId) * Record.Get(ninId).PunCorScore / PunCarScorePerCoin);
}
