using Game.Data.Queries.Guilds;
using Game.User.Social;

namespace Game.Social.Freighter;

/// <summary>One guild's fleet crossing the town: the guild's boat ahead, its members' boats behind, from one point to another.</summary>
public sealed class FleetSystem : Component
{
    public const float Speed = .7f;
    const float MemberScale = .75f;

    /// <summary>Place 0 is the guild's boat; the members' boats follow on the others.</summary>
    public required IReadOnlyList<Node> boatDummy;

    /// <summary>Whether the fleet sails to the west, with its boats turned that way.</summary>
    public bool westward;

    Vector3 startPath;
    Vector3 endPath;
    bool active;

    public int GuildId { get; private set; }

    public int ExpiredTime { get; private set; }

    public int Rank { get; private set; }

    public bool Active => active;

    /// <summary>Still on its way to the end of its course.</summary>
    public bool IsMoving => active && Node.Position != endPath;

    /// <param name="places">Where each boat sails, relative to the guild's boat.</param>
    public static FleetSystem Build(int index, ReadOnlySpan<Vector2> places, bool westward)
    {
        var nodes = new Node[places.Length];
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = new Node($"Place{i}").MovedTo(places[i].X, places[i].Y);
        return new Node($"Fleet{index}", nodes).Add(new FleetSystem { boatDummy = nodes, westward = westward });
    }

    public void Create(BoatLeaderBoardEntity guild, Vector3 start, Vector3 end)
    {
        (startPath, endPath) = (start, end);
        (GuildId, ExpiredTime, Rank) = (guild.GuildId, guild.ExpiredTime, guild.Rank);
        var host = FileManager.Instance.GetDataController<GuildController>().FindByLevel(guild.Level).GoodsId;
        AddBoat(0, 0, host, guild.GuildName);
        var shown = Math.Min(guild.Members.Count, boatDummy.Count - 1);
        for (var k = 0; k < shown; k++)
            AddBoat(k + 1, guild.Members[k].NinId, guild.Members[k].GoodsId, guild.GuildName);
    }

    public void Run()
    {
        Node.Position = startPath;
        active = true;
    }

    protected override void OnCreate()
    {
        foreach (var place in boatDummy)
        {
            foreach (var child in place.Children)
                child.Active = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!active)
            return;
        var step = Speed * Time.Delta;
        var left = endPath - Node.Position;
        Node.Position = left.Length() <= step ? endPath : Node.Position + Vector3.Normalize(left) * step;
    }

    void AddBoat(int place, int ninId, int goodsId, string guildName)
    {
        var master = place == 0;
        var boat = BoatDummy.Build(goodsId, master ? BoatDummy.EType.Master : BoatDummy.EType.Slave);
        boat.Node.SetParent(boatDummy[place]);
        (boat.Node.LocalPosition, boat.Node.Scale) = (Vector3.Zero, new Vector2(master ? 1 : MemberScale));
        (boat.NinId, boat.GoodsId) = (ninId, goodsId);
        boat.SetAnimation(BoatDummy.EAnimationName.Swim, loop: true);
        boat.figure.FlipX = westward;
        if (boat.IsMaster())
            BoatBridge.Attach(boat).boatDummy.SetGuildName(guildName);
    }
}
