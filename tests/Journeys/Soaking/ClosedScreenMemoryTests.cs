using System.Runtime.CompilerServices;

namespace Journeys.Soaking;

/// <summary>A screen that the player has closed is let go, however often it was opened and whatever it showed.</summary>
public sealed class ClosedScreenMemoryTests
{
    /// <summary>The clicks that open a screen, what then shows, and the clicks that close it again.</summary>
    public static TheoryData<string, string, string> Screens => new()
    {
        { "Hud/Tasks", "Tasks/Close", "Tasks/Close" },
        { "Hud/Events|EventMenu/Tasks|Poster1/Open", "AchievementSlot", "Tasks/Close|EventMenu/Close" },
        { "Hud/Events|EventMenu/Gifts|EventMenu/Wheel|EventMenu/Festival", "FestivalTasks/Tasks", "EventMenu/Close" },
        { "Hud/DailySignIn", "DailySignIn/Day10", "DailySignIn/Close" },
        { "Hud/BattlePass|BattlePass/PassTasks", "PassTasks/Close", "PassTasks/Close|BattlePass/Close" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_closed_screen_is_let_go(string open, string shown, string close)
    {
        using var game = Journey.InTown(player => player.Level = 12);
        List<(string Scene, WeakReference Root)> opened = [];

        for (var round = 0; round < 2; round++)
        {
            var before = Scenes.Loaded.Select(scene => scene.Root).ToHashSet();
            foreach (var step in open.Split('|'))
                game.Click(step);
            game.WaitFor(shown).Wait(1);
            opened.AddRange(Watch(before));
            foreach (var step in close.Split('|'))
                game.Click(step).Wait(.5f);
            game.WaitUntil(() => Scenes.Loaded.All(scene => before.Contains(scene.Root)), "the screens to close");
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.NotEmpty(opened);
        Assert.Empty(opened.Where(scene => scene.Root.IsAlive).Select(scene => scene.Scene));
    }

    // Kept out of the test's own frame, so that no local of it holds a scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<(string, WeakReference)> Watch(HashSet<Node> before) =>
        [.. Scenes.Loaded.Where(scene => !before.Contains(scene.Root)).Select(scene => (scene.Name, new WeakReference(scene.Root)))];
}
