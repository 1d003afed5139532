/*
 * Serves ingredient rows by group and gathers their goods ids into one set. OnInit fills that set,
 * so All is empty until it has run.
 */
using Game.Data.Restaurant;

namespace Game.Data.Queries.Restaurant;

/// <summary>Lists the ingredients of dishes.</summary>
[Controller(EController.FloatingRestaurantRequiredController)]
public sealed class FloatingRestaurantRequiredController : DataController<FloatingRestaurantRequiredObject>
{
    public Dictionary<int, List<FloatingRestaurantRequiredDef>> GroupDict => Table.Groups;

    /// <summary>The goods id of every ingredient.</summary>
    public HashSet<int> All { get; } = [];

    public List<FloatingRestaurantRequiredDef> GetByGroupId(int groupId) => Table.GetGroup(groupId);

    /// <summary>
    /// Dishes can share an ingredient; the set keeps each goods id once.
    /// </summary>
    protected override void OnInit(FileManager fileManager) =>
        All.UnionWith(Table.Rows.Select(ingredient => ingredient.GoodsId));
}
