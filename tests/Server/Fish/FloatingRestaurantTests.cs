/*
 * Takes one dish from research to cooking over a client link. Cooking is refused until research
 * has named the complete ingredient set, and it then trades the ingredients for one salad.
 */
namespace Server.Tests.Fish;

public sealed class FloatingRestaurantTests
{
    const int Kelp = 700000001;
    const int Strawberry = 700000005;
    const int Wheat = 700000004;
    const int KelpSalad = 710000006;

    [Fact]
    public void A_dish_is_researched_once_with_every_ingredient_named_and_then_cooked_from_them()
    {
        using var test = new TestServer();
        using var client = test.Play(player => player.Give(new Amount(Kelp, 3), new Amount(Strawberry, 1)));
        ProtoCmd Research(params int[] goods) => client.Command("Z", "q").With("id", 1).WithIds(goods);
        var cook = client.Command("Z", "r").With("id", 1);

        client.AssertRefused(Refusal.NotReady, cook);
        client.AssertRefused(Refusal.Bubble(1534), Research(Kelp, Wheat));
        // The refused attempt with Wheat must not count as research, or this one would be refused
        // too. The ingredients come in another order than above, so order must not matter.
        Assert.Equal(1, client.Ask(Research(Wheat, Strawberry, Kelp)).Obj.Field("ack", "d0"));
        client.AssertRefused(Refusal.AlreadyDone, Research(Kelp, Strawberry));

        var before = Counts();
        client.Ask(cook);

        Assert.Equal((before.Kelp - 3, before.Berries - 1, before.Salads + 1), Counts());
        // The strawberry is named as the missing good, since the first dish took the last one.
        client.AssertRefused(Refusal.NotEnough(Strawberry), cook);

        (int Kelp, int Berries, int Salads) Counts() =>
            test.Server.Read(client.Id, player => (player.Count(Kelp), player.Count(Strawberry), player.Count(KelpSalad)));
    }
}
