using Game.Heroes.Drama.Components.Hero;
using Estate = Game.Heroes.Drama.Components.Hero.DramaHeroController.Estate;

namespace Game.Heroes.Drama.Stage;

/// <summary>The stage of the picked hero: after a gift it strikes its solo pose for a while, then swims on.</summary>
public sealed class DramaStageHandler : Component
{
    DramaStageController? controller;
    DramaHeroStand? stand;
    float elapsed;
    bool running;

    public float durationSeconds { get; set; } = 2;

    public DramaHeroStand? Stand => stand;

    public void DoAwake(DramaStageController stageController) => controller = stageController;

    public void Attach(Node model)
    {
        controller!.Attach(model);
        stand = model.Find<DramaHeroStand>();
    }

    public void Detach() => controller?.Detach();

    /// <summary>A gift during a pose lets the pose run to its end.</summary>
    public void Changed()
    {
        if (running || stand is null || stand.CurrentState == Estate.Solo)
            return;
        stand.Change(Estate.Solo);
        running = true;
    }

    public void ChangedToIdle() => stand?.Change(Estate.Idle);

    public void Destroy() => controller?.Purge();

    protected override void OnUpdate()
    {
        if (!running)
            return;
        elapsed += Time.Delta;
        if (elapsed < durationSeconds)
            return;
        elapsed = 0;
        running = false;
        ChangedToIdle();
    }
}
