/*
 * Carries the deletion scene from opening to closing. Open loads the scene on top of the current
 * one with a payload of loose values; once loading completes, the bridge turns the payload into an
 * entity, initialises the manager and asks for the first page. The manager reports back through
 * two callbacks, one for page changes and one for the end, which unloads the scene.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Framework.Configuration;

namespace Game.Startup.Deletion;

/// <summary>Joins the deletion module to the game: the scene's payload starts it, and its end closes the scene.</summary>
public sealed class DeletionAccountBridge : Component
{
    public required DeletionManager mgr;
    public required Button btnClose;
    public required IReadOnlyList<TextId> reasonOptions;
    public EScene eScene = EScene.DeletingAccountScene;

    /// <param name="secret">The password; for the blocked page, the PIN.</param>
    public static void Open(EDeletionAccount page, string username, string secret, int secondsLeft = 0)
    {
        var config = GameConfig.Instance;
        // DeletionAccountEntity.Create reads these same keys and casts each value to a fixed type,
        // so a key or type changed here must be changed there too.
        LoadingSceneManager.Instance.ChangeScene(EScene.DeletingAccountScene, SceneMode.Additive, new Dictionary<string, object>
        {
            ["um"] = username,
            ["pwd"] = secret,
            ["nk"] = username,
            ["pid"] = BuildSettings.ProductName,
            ["t"] = secondsLeft,
            ["se"] = (int)page,
            ["d0"] = config.AddressService.LoginUrl,
            ["d1"] = config.GetContactServiceUrl(),
            ["d2"] = "",
            ["Agent"] = config.GetAgentName(),
        });
    }

    protected override void OnCreate()
    {
        LoadingSceneManager.Instance.OnCompleted += OnLoaded;
        btnClose.Clicked += Close;
        mgr.onDone = Close;
        // Only the announcement can be closed; on the other pages the button is hidden.
        mgr.onHandlerChanged = page => btnClose.Node.Active = page == EDeletionAccount.Announcement;
    }

    /// <summary>
    /// Covers a bridge destroyed before its scene was reported as loaded. After OnLoaded has run,
    /// removing the handler again has no effect.
    /// </summary>
    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnCompleted -= OnLoaded;

    void OnLoaded(EScene scene, Dictionary<string, object>? payload)
    {
        // The event reports other scenes too, so those are passed over and the subscription stays.
        if (scene != eScene)
            return;
        // The payload is handled once; a later load must not initialise the manager again.
        LoadingSceneManager.Instance.OnCompleted -= OnLoaded;
        var entity = DeletionAccountEntity.Create(payload!);
        // This has to precede both page calls below, because it gives the handler its account data
        // and its callbacks.
        mgr.Init(entity, [.. reasonOptions.Select(reason => reason.ToString())]);

        if (entity.State == EDeletionAccount.Announcement)
        {
            mgr.onShowAnnouncement();
        }
        else if (entity.State == EDeletionAccount.Blocked)
        {
            // A blocked account's PIN travels in the password field. It is packed as JSON because
            // the manager takes pending deletions as text, the form in which the service's replies
            // arrive.
            var pending = new DeletionEntity.InvokeInboundEntity(
                entity.Username, entity.ExpiredSeconds, PinCode: entity.Password);
            mgr.onShowWaitingDeleting(JsonSerializer.Serialize(pending, DeletionJson.Default.InvokeInboundEntity));
        }
    }

    void Close() => LoadingSceneManager.Instance.UnloadScene(eScene);
}

/// <summary>A pending deletion as the bridge hands it on, under its members' own names.</summary>
[JsonSerializable(typeof(DeletionEntity.InvokeInboundEntity))]
sealed partial class DeletionJson : JsonSerializerContext;
