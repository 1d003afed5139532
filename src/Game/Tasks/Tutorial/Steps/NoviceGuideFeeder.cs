using Game.User.Fish;

namespace Game.Tasks.Tutorial.Steps;

/// <summary>
/// The aquarium's feeding step: while the tutorial runs, the first fish that eats its fill moves the chapter on. It
/// works with the aquarium's own feed switch, which every player uses, so it leaves that switch as it is. Its hooks on
/// the fish go with it.
/// </summary>
public sealed class NoviceGuideFeeder : Component
{
    readonly List<PlayerFishRecordDef> hooked = [];

    public required NoviceGuideDispatcher dispatcher { get; init; }

    protected override void OnStart()
    {
        if (!CurrentPlayer.Instance.IsMe())
        {
            Node.Active = false;
            return;
        }

        if (!NoviceGuideMainHandler.InspectTutorialMode(Node))
            return;
        foreach (var fish in Player.Instance.Get<PlayerFishRecord>().Dict.Values)
        {
            fish.OnFull = dispatcher.NextScript;
            hooked.Add(fish);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var fish in hooked)
        {
            if (fish.OnFull == dispatcher.NextScript)
                fish.OnFull = null;
        }

        hooked.Clear();
    }
}
