/*
 * Finds the rookie manager by tag once at start, then asks it to reset this spot's level whenever
 * a press ends over the hit area. With no manager found, the release does nothing.
 */
using Game.Framework.Pointer;

namespace Game.Tasks.Rookie;

/// <summary>A spot that shows the current hint of its level again.</summary>
public sealed class RookieResetEntity : Component
{
    readonly ClickIsOverUI clickIsOverUI = new();
    RookieManager? rookieManager;

    public required Node hitArea { get; init; }

    public required int level { get; init; }

    protected override void OnStart() =>
        rookieManager = Scenes.FindByTag(nameof(GameTags.RookieManager))?.Find<RookieManager>();

    protected override void OnUpdate()
    {
        if (Input.WentUp && Input.IsOverInterface && clickIsOverUI.GetOverUIObjects().Any(node => node.IsInside(hitArea)))
            rookieManager?.DoReset(level);
    }
}
