/*
 * Checks how guild models merge repeated rows and drop those that leave. Members, guild fish and
 * the members list are each parsed from rows, parsed again with changed values, and then inspected
 * for which objects are held. The app supplies the own player, against whom the own entry is
 * recognised.
 */
using Game.Social.Guilds;

namespace Game.Tests.Social;

public sealed class GuildModelTests : IDisposable
{
    readonly PlayerApp app = new();

    public void Dispose() => app.Dispose();

    static ProtoObj Member(int ninId, int job, string extra = "") =>
        Payloads.Row($"guid=5 nk=Pearl d0={job} nd={ninId} v=7 c=2 at=902000001 t=30 {extra}");

    [Fact]
    public void A_member_read_twice_is_held_once_with_the_later_values_and_the_own_entry_is_known()
    {
        var model = new GuildMemberSlotModel();

        // The first object stays in the dictionary and takes over the later values, while the
        // second Parse returns a separate object. Code that wants the live entry must read it from
        // the model.
        var first = model.Parse(Member(PlayerApp.NinId, GuildMemberSlotModel.Member));
        var second = model.Parse(Member(PlayerApp.NinId, GuildMemberSlotModel.Leader, "lv=12"));

        var held = Assert.Single(model.Dict.Values);
        Assert.Same(first, held);
        Assert.NotSame(second, held);
        Assert.Same(held, model.Self);
        Assert.Equal((GuildMemberSlotModel.Leader, 12, 7, 7), (held.JobId, held.Level, held.Exp, held.Activity));
        Assert.True(held.IsLeader && !held.IsBoss && !held.IsMember);
        // A row without "lv" gives level 0.
        Assert.Equal(0, GuildMemberSlotDef.Create(Member(9, 3)).Level);
    }

    [Fact]
    public void The_guild_aquarium_keeps_its_fish_apart_and_drops_those_that_leave()
    {
        static ProtoObj Fish(int id, int owner) =>
            Payloads.Row($"id={id} nd={owner} fid=300000001 rid=1500000005 lv=1 ep=0 se=1 a=1 t=2 c=0 d9=0");
        var fish = new GuildFishModel();

        var listed = fish.Parse([Fish(1, 20), Fish(2, 20), Fish(3, 21), Fish(4, 20)]);
        // A second read returns the same list instance, so a caller can't keep it as a snapshot of
        // the first.
        Assert.Same(listed, fish.Parse([Fish(1, 20), Fish(2, 20), Fish(3, 21), Fish(4, 20)]));
        var held = fish.Get(3);
        // Fish 3 changes owner from 21 to 20 inside the object already held. That is why removing
        // owner 20 below empties the whole model.
        Assert.Same(held, fish.Parse(Fish(3, 20)));
        Assert.Equal(20, held.NinId);
        Assert.Empty(app.Player.Get<Game.User.Fish.PlayerFishRecord>().Dict);

        fish.RemoveByNinId(20);
        Assert.Empty(fish.GetDict());
        // A fish with owner -1 is still in the returned list but is not held.
        Assert.Single(fish.Parse([Fish(5, -1)]));
        Assert.Empty(fish.GetDict());
        Assert.Throws<ArgumentException>(() => fish.Get(1));
        Assert.Empty(fish.Parse([]));
    }

    [Fact]
    public void Members_of_the_same_player_are_merged_and_removed_by_id()
    {
        var members = new GuildMembersModel();
        members.Parse([Payloads.Row("nd=20 nk=Ann at=1 d0=hello"), Payloads.Row("nd=21 nk=Bo at=2 d0=hi")]);
        members.Parse(Payloads.Row("nd=20 nk=Ann at=3 d0=bye"));

        members.RemoveByNinId(21);
        // Removing an id that isn't present does nothing.
        members.RemoveByNinId(99);

        var ann = Assert.Single(members.GetDict().Values);
        Assert.Equal((3, "bye"), (ann.Avatar, ann.Slogan));
    }
}
