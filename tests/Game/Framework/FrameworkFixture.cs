/*
 * Gives each test a running stage with real content and services over a temporary data folder, and
 * removes both afterwards. Launch does the set-up for the constructor and for Relaunch.
 */
using Game.Framework;
using Game.Framework.SceneLoading;

namespace Game.Tests.Framework;

/// <summary>A stage with the framework's services on it.</summary>
public abstract class FrameworkFixture : IDisposable
{
    readonly string dataFolder = Directory.CreateTempSubdirectory("framework-").FullName;

    protected FrameworkFixture() => Stage = Launch();

    protected Stage Stage { get; private set; }
    protected List<string> Heard { get; } = [];
    protected static LoadingSceneManager Loader => LoadingSceneManager.Instance;

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    /// <summary>
    /// Acts as a restart: the data folder stays, while the stage and what lived on it are replaced.
    /// Nodes and services obtained earlier must not be used afterwards.
    /// </summary>
    protected void Relaunch()
    {
        Stage.Dispose();
        Stage = Launch();
    }

    protected static void AddEmptyScenes(params EScene[] scenes)
    {
        foreach (var scene in scenes)
            Builders.Current.AddScene(scene.ToString(), () => new Node());
    }

    protected void FinishLoading() => Stage.RunUntil(() => !Loader.IsBlocking());

    /// <summary>
    /// The stage comes first, as the content and builders are registered for it. The closing step
    /// lets the services start before a test uses them.
    /// </summary>
    Stage Launch()
    {
        var stage = new Stage(dataFolder);
        Assets.Mount(new FolderSource(Repository.Content));
        Builders.Current.Scan(typeof(FrameworkServices).Assembly);
        stage.Add(FrameworkServices.Build());
        return stage.Step();
    }
}
