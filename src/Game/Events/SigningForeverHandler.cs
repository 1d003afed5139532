using Game.Tasks.Access;
using Game.User.Events;

namespace Game.Events;

/// <summary>An entry straight to a sign-in gift's scene, shown while today's sign-in of that gift is open.</summary>
public sealed class SigningForeverHandler : Component
{
    public required int eventId { get; init; }

    public required EScene eScene { get; init; }

    public required AccessController accessController { get; init; }

    protected override void OnStart()
    {
        accessController.callback = () => LoadingSceneManager.Instance.ChangeScene(eScene, SceneMode.Additive);
        var active = Player.Instance.GetController<PlayerEventGiftController>().Active(eventId);
        Log.Info($"active:{active}");
        Node.Active = active;
    }
}
