using System.Runtime.CompilerServices;
using Game.Net.Session;
using Game.Town.Root;

namespace Journeys.Soaking;

public sealed class RestartMemoryTests
{
    [Fact]
    public void A_town_left_behind_by_a_restart_is_let_go()
    {
        using var game = Journey.InTown();
        List<WeakReference> towns = [];

        for (var restart = 0; restart < 2; restart++)
        {
            towns.Add(Watch());
            GameCore.Instance.RestartApp();
            game.WaitFor("IntroScene");
            game.WaitForTown().Click("Hud/Bag").Click("Warehouse/Close").Wait(1);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(towns, town => town.IsAlive);
        Assert.NotNull(GameRoom.Existing);
    }

    // Kept out of the test's own frame, so that no local of it holds the town.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Watch() => new(GameRoom.Existing ?? throw new InvalidOperationException("No town is shown."));
}
