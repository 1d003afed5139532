/*
 * Describes the tree as data: Nodes gives the first layer and Tree hangs an enum's values below
 * one parent each. RedPointSystem reads both once, in its constructor.
 */
using Game.UI.Badges.Models;
using Game.UI.Badges.Tree;

namespace Game.UI.Badges;

/// <summary>The game's badge tree: the town's buttons, and below them the tabs of their screens.</summary>
public sealed class RedPointTreeMap(Type nodes) : IRedPointTreeMap
{
    public Type Nodes => nodes;

    /// <summary>
    /// Order matters, because a parent is looked up among the nodes already built.
    /// </summary>
    public OrderedDictionary<Enum, Type> Tree { get; } = [];

    /// <summary>
    /// The enum passed in must supply the ERedPointLobby names used as parents, or building the
    /// tree throws.
    /// </summary>
    public static RedPointTreeMap Create(Type nodes) => new RedPointTreeMap(nodes)
        .AddChild(ERedPointLobby.Task, typeof(ERedPointTask))
        .AddChild(ERedPointLobby.Social, typeof(ERedPointSocial))
        .AddChild(ERedPointLobby.Guild, typeof(ERedPointGuild))
        .AddChild(ERedPointLobby.Event, typeof(ERedPointEvent))
        .AddChild(ERedPointLobby.Spawner, typeof(ERedPointSpawner))
        .AddChild(ERedPointLobby.Exhibition, typeof(ERedPointExhibition))
        .AddChild(ERedPointLobby.Service, typeof(ERedPointService))
        .AddChild(ERedPointLobby.Shop, typeof(ERedPointShop))
        .AddChild(ERedPointLobby.BattlePass, typeof(ERedPointBattlePassTask))
        .AddChild(ERedPointLobby.WorldTour, typeof(ERedPointWorldTravel));

    public RedPointTreeMap AddChild(Enum parent, Type children)
    {
        // Add throws on a repeated parent.
        Tree.Add(parent, children);
        return this;
    }
}
