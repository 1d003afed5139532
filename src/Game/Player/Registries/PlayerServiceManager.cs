/*
 * Gives the player's services a typed face over the registry's label numbers. The base class finds
 * the marked classes and creates them, at login or on first request, and this class converts
 * between ELabel and int.
 */
namespace Game.User.Registries;

/// <summary>Holds one instance of every class that carries a <see cref="PlayerServiceAttribute"/>.</summary>
public sealed class PlayerServiceManager(Player player)
    : PlayerRegistry<PlayerServiceAttribute, PlayerService>(player, InLabelOrder)
{
    public enum ELabel
    {
        Profile = 0,
        StepLog = 1,
        FishProfileService = 2,
        NewArenaEnergyService = 3,
        Goods = 4,
        RacingGameService = 5,
        DecoBonusService = 6,
        BattlePassService = 7,
        WorldTravelEnergyService = 8,
        WorldTravelService = 9,
        PlayerNewTeamUpService = 10,
        Deco2ImgResourceService = 11,
        MergeGameEnergyService1 = 12,
        MergeGameEnergyService2 = 13,
    }

    /// <exception cref="ArgumentException">The label is taken.</exception>
    public void Add(ELabel label, PlayerService part) => Add((int)label, part);

    /// <summary>
    /// Find makes the part if needed, so null means that no service has the label. The cast goes
    /// through object because T need only be a class, and a service of another type throws
    /// InvalidCastException.
    /// </summary>
    public T Get<T>(ELabel label) where T : class =>
        (T)(object)(Find((int)label) ?? throw new KeyNotFoundException($"No PlayerService serves {label}."));

    protected override object Labelled(int label) => (ELabel)label;

    static int InLabelOrder(int label) => label;
}
