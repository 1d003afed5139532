namespace Server.Fish;

/// <summary>
/// The floating restaurant: a dish is researched once, by naming every ingredient of its recipe, and then cooked from the
/// recipe's ingredients. Research costs nothing; the ingredients only name the guess.
/// </summary>
static class FloatingRestaurant
{
    const int ResearchFailed = 1534;

    [Command(ShopExtension.Code, ShopExtension.FloatingRestaurantResearchMenu)]
    static void Research(Call call)
    {
        var dish = DishOf(call);
        var log = call.Player.Rows(RecordKeys.FloatingRestaurantLog);
        if (log.Find("d0", dish.Id) is not null)
            throw Refusal.AlreadyDone;
        var placed = call.Request.IntArray.ToHashSet();
        if (!Recipe(call, dish).All(ingredient => placed.Contains(ingredient["goods_id"])))
            throw Refusal.Bubble(ResearchFailed);

        log.Add(new Row { ["d0"] = dish.Id });
    }

    [Command(ShopExtension.Code, ShopExtension.FloatingRestaurantMake)]
    static void Make(Call call)
    {
        var dish = DishOf(call);
        if (call.Player.Rows(RecordKeys.FloatingRestaurantLog).Find("d0", dish.Id) is null)
            throw Refusal.NotReady;

        call.Player.Pay(Recipe(call, dish).Select(Amount.Of));
        call.Player.Give(dish["goods_id"], Math.Max(dish["count_value"], 1));
    }

    static TableRow DishOf(Call call) =>
        call.Tables["def_floating_restaurant"].Get(call.Int("id")) is { } dish && dish["release_flag"] == 1 ? dish : throw Refusal.NotFound;

    static IEnumerable<TableRow> Recipe(Call call, TableRow dish) =>
        call.Tables["def_floating_restaurant_required"].Where("group_id", dish["required_group_id"]);
}
