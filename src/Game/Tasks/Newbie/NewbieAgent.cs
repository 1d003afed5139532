/*
 * Shows or hides the town's entry once at start, from the player's programme record, and loads the
 * programme's scene on top of the town when the access controller calls back. OnDestroy undoes
 * only a subscription that OnStart really made.
 */
using Game.Tasks.Access;
using Game.User.Newbie;

namespace Game.Tasks.Newbie;

/// <summary>The town's entry to the newcomers' programme. It decides once, when the town starts, whether it shows.</summary>
public sealed class NewbieAgent : Component
{
    public int maxDays { get; init; } = 14;

    public required Node body { get; init; }

    public required AccessController accessController { get; init; }

    bool subscribed;

    protected override void OnStart()
    {
        var programme = Player.Instance.GetController<PlayerNewbieEventRecordController>();
        if (programme.IsEmpty() || !programme.Active())
        {
            body.Active = false;
            return;
        }

        // With the default of 14, the entry still shows at 13 days and is hidden from 14 on.
        if (programme.GetDays() >= maxDays)
            body.Active = false;
        accessController.OnCallback += OnOpen;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        // The access controller may be destroyed first, and then it is not touched.
        if (subscribed && !accessController.IsDestroyed)
            accessController.OnCallback -= OnOpen;
    }

    public void OnOpen() =>
        LoadingSceneManager.Instance.ChangeScene(EScene.NewbieTaskScene, SceneMode.Additive, overlay: false, LoadingCurtain.EId.Id1);
}
