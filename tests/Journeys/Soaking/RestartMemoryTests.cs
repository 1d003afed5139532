using System.Runtime.CompilerServices;
using Game.Net.Session;
using Game.Town.Root;

namespace Journeys.Soaking;

public sealed class RestartMemoryTests : IDisposable
{
    readonly string pictures = Directory.CreateTempSubdirectory("left-towns-").FullName;

    public void Dispose() => Directory.Delete(pictures, recursive: true);

    [Theory]
    [InlineData("a restart")]
    [InlineData("a visit")]
    public void A_town_left_behind_is_let_go(string leaving)
    {
        using var game = Journey.InTown();
        List<WeakReference> towns = [];

        for (var round = 0; round < 2; round++)
        {
            towns.Add(Watch());

            // Drawn once, so that whatever the drawing remembers of the town is put to the test too.
            Tour.Save(pictures, $"town-{round}");
            if (leaving == "a restart")
            {
                GameCore.Instance.RestartApp();
                game.WaitFor("IntroScene");
                game.WaitForTown();
            }
            else
            {
                game.OpenFriends().Click("Friends/102/Visit").WaitFor("Hud/Back");
                towns.Add(Watch());
                game.Click("Hud/Back").WaitFor("Hud/Friends");
            }

            game.Click("Hud/Bag").Click("Warehouse/Close").Wait(1);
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
