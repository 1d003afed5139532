/*
 * Lays out the two teams and the boats and fills them from server rows. DoAwake comes first and
 * hides the places, then DoStart shows what the reply holds. ProfileMain and ProfileOtherMain both
 * follow this order.
 */
using Game.Data.Guilds;
using Game.User.Fish;
using Game.User.Records;

namespace Game.Social.Profiles;

/// <summary>The showcase of a profile, the own or another's: the adventure team, the arena team and the boats.</summary>
public sealed class ProfileProvider : Component
{
    public const int TeamPlaces = 6;
    /// <summary>
    /// Boats beyond this number are dropped: of four valid ids, the first three are shown.
    /// </summary>
    public const int BoatPlaces = 3;

    static readonly TextId AdventureTeam = new(4470);
    static readonly TextId ArenaTeam = new(4471);
    static readonly TextId BoatsTitle = new(4472);

    public required ProfileTeamUpHandler fishTeam;
    public required ProfileTeamUpHandler arenaTeam;
    public required ProfileBoatsHandler boats;

    public static ProfileProvider Build()
    {
        var fish = ProfileTeamUpHandler.Build("FishTeam", TeamPlaces);
        var arena = ProfileTeamUpHandler.Build("ArenaTeam", TeamPlaces);
        var boats = ProfileBoatsHandler.Build(BoatPlaces);
        var body = Ui.Column(Caption(AdventureTeam), fish.Node, Caption(ArenaTeam), arena.Node, Caption(BoatsTitle), boats.Node)
            .Gap(4).Named("Showcase");
        return body.Add(new ProfileProvider { fishTeam = fish, arenaTeam = arena, boats = boats });

        static Node Caption(TextId text) => Ui.Label(text, TextStyle.Strong).Aligned(Anchor.Left);
    }

    public void DoAwake()
    {
        fishTeam.Hide();
        arenaTeam.Hide();
        boats.Hide();
    }

    /// <summary>
    /// Hides nothing, so boat places without a boat stay hidden only because DoAwake ran before:
    /// two valid boats leave the third place off.
    /// </summary>
    public void DoStart(IEnumerable<ProtoObj> fishRows, IEnumerable<ProtoObj> arenaRows, IReadOnlyList<int> boatIds, BoatAbilityObject abilities)
    {
        // The raw rows are turned into fish records first, because the team handlers take records.
        fishTeam.Show(Read(fishRows));
        arenaTeam.Show(Read(arenaRows));
        boats.Show(boatIds, abilities);
    }

    /// <summary>Reads the rows as the fish of a record of their own, in their order.</summary>
    static List<PlayerFishRecordDef> Read(IEnumerable<ProtoObj> rows) => [.. rows.Select(PlayerRow.From<PlayerFishRecordDef>)];
}
