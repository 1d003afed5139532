/*
 * Loads text assets and node templates through Addresses and checks when, where and in what order
 * the answers come. Loads are requested first, one stage.Step delivers the answers, and Release
 * followed by another step ends the life of what was loaded.
 */
using Engine.Content;

namespace Engine.Tests.Content;

public sealed class AddressesTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Two_hundred_loads_at_once_all_call_back_on_the_main_thread_in_the_next_frame_also_when_they_fail()
    {
        var files = new MemoryAssets();
        for (var i = 0; i < 100; i++)
            files[$"texts/note{i}.txt"] = $"note {i}";
        Assets.Mount(files);
        Addresses.Map("notes/", "texts/");
        Builders.Current.AddTemplate("shells/conch", () => new Node("Conch"));

        var mainThread = Environment.CurrentManagedThreadId;
        List<(string Address, bool Succeeded, int Thread)> answers = [];
        var loads = Enumerable.Range(0, 200).Select(i =>
        {
            // Even numbers ask for files that exist, so load 98 is note 49; odd ones ask for files
            // that were never mounted.
            var address = i % 2 == 0 ? $"notes/note{i / 2}.txt" : $"notes/lost{i}.txt";
            return (address, Addresses.Load<TextAsset>(address)
                .Then(done => answers.Add((address, done.Succeeded, Environment.CurrentManagedThreadId))));
        }).ToList();
        var shell = Addresses.Instantiate("shells/conch", Scenes.Active.Root);
        var missingShell = Addresses.Instantiate("shells/whelk");
        // No answer may arrive inside the call to Load, not even for a failure.
        Assert.Empty(answers);

        stage.ExpectError("could not be loaded", () => stage.Step());

        // Answers must come in the order of the requests, with failures and successes mixed.
        Assert.Equal(loads.Select(load => load.address), answers.Select(answer => answer.Address));
        Assert.All(answers, answer => Assert.Equal((!answer.Address.Contains("lost"), mainThread), (answer.Succeeded, answer.Thread)));
        Assert.Equal("note 49", loads[98].Item2.Result!.Text);
        Assert.Equal(("Conch", false), (shell.Result!.Name, missingShell.Succeeded));

        Addresses.Release(loads[0].Item2.Result);
        Addresses.Release(shell.Result);
        stage.Step();
        // Releasing an asset disposes it, so its text can no longer be read; releasing an
        // instantiated node destroys that node.
        Assert.Throws<ObjectDisposedException>(() => loads[0].Item2.Result!.Text);
        Assert.True(shell.Result.IsDestroyed);
    }
}
