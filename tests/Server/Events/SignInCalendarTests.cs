/*
 * Exercises the monthly sign-in calendar: signing today, buying back missed days with diamonds,
 * and claiming streak rewards. The expected numbers depend on the test clock starting on the tenth
 * of a 31-day month. Replies carry the day list under Days and a summary under pg, where d0 counts
 * the days signed, d1 is today's day and d2 tells whether today can still be signed.
 */
using static Common.Wire.SinginRewardExtension;

namespace Server.Tests.Events;

public sealed class SignInCalendarTests : IDisposable
{
    readonly TestServer test = TestServer.With(("starter_goods", []), ("default_build", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void Each_day_is_taken_once_a_missed_one_is_bought_back_and_streaks_follow_the_count()
    {
        // Six diamonds pay for one make-up but not for two; the five given later cover the second.
        using var client = test.Play(player => player.Give(DIAMOND, 6));
        var open = client.Ask(client.Command(Code, Open)).Obj;
        Assert.Equal(31, open.ProtoDict[Days].ObjArray.Count);
        Assert.All(open.ProtoDict[Days].ObjArray, day => Assert.Equal(0, day.IntDict["d1"]));
        Assert.Equal((10, 1), (open.Field("pg", "d1"), open.Field("pg", "d2")));

        var signed = client.Ask(client.Command(Code, SignIn)).Obj;
        Assert.Equal((10, 10, 1), (signed.IntDict["d0"], signed.IntDict["id"], signed.ProtoDict[Days].IntDict["d1"]));
        Assert.Equal((1, 0), (signed.Field("pg", "d0"), signed.Field("pg", "d2")));
        client.AssertRefused(Refusal.AlreadyDone, client.Command(Code, SignIn));

        // Day 0 does not exist, day 10 is today and day 11 is still to come; a make-up is for
        // earlier days.
        foreach (var day in new[] { 0, 10, 11 })
            client.AssertRefused(Refusal.BadRequest, MakeUp(client, day));
        client.AssertRefused(Refusal.NotReady, ClaimStreak(client, 0));
        client.Ask(MakeUp(client, 1));
        client.AssertRefused(Refusal.AlreadyDone, MakeUp(client, 1));
        client.AssertRefused(Refusal.NotEnough(DIAMOND), MakeUp(client, 2));
        test.Server.Edit(client.Id, player => player.Give(DIAMOND, 5));
        client.Pushes();
        Assert.Equal(3, client.Ask(MakeUp(client, 2)).Obj.Field("pg", "d0"));

        // Days 10, 1 and 2 make three, which is what position 0 asks for; they need not follow one
        // another.
        var streak = client.Ask(ClaimStreak(client, 0)).Obj;
        Assert.Equal((0, 3, 1), (streak.IntDict["id"], streak.ProtoDict[Streak].IntDict["d0"], streak.ProtoDict[Streak].IntDict["d1"]));
        client.AssertRefused(Refusal.AlreadyDone, ClaimStreak(client, 0));
        client.AssertRefused(Refusal.NotFound, ClaimStreak(client, 9));
    }

    [Fact]
    public void A_new_month_starts_a_clean_calendar_of_its_own_length_and_tells_a_connected_client()
    {
        using var client = test.Play();
        client.Ask(client.Command(Code, SignIn));
        // From day 10 of a 31-day month, 22 days lead to day 1 of the next, which has 30.
        test.Clock.Advance(TimeSpan.FromDays(22));

        // Single also fails if the month change is announced twice.
        var refresh = client.Pushes().Single(push => push.Code() == $"{Code}/{Refresh}").Obj;
        Assert.Equal(30, refresh.ProtoDict[Days].ObjArray.Count);
        Assert.All(refresh.ProtoDict[Days].ObjArray, day => Assert.Equal(0, day.IntDict["d1"]));
        Assert.Equal((0, 1, 1), (refresh.Field("pg", "d0"), refresh.Field("pg", "d1"), refresh.Field("pg", "d2")));
    }

    static ProtoCmd MakeUp(TestClient client, int day) => client.Command(Code, Complement).With("d0", day);

    static ProtoCmd ClaimStreak(TestClient client, int position) => client.Command(Code, ContinueSignIn).With("d0", position);
}
