/*
 * Punches the scale of the figures below a building's node, on a release over its collider or on a
 * direct call, and ignores further requests while a bounce runs.
 */
using Engine.Collision;
using Engine.Figures;
using Game.Framework.Pointer;

namespace Game.Town.Placement;

/// <summary>Makes a clicked building bounce.</summary>
public sealed class BuildingTouchScaling : Component
{
    const float Duration = .6f;
    const float Strength = .1f;

    readonly ClickIsOverUI clickIsOverUI = new();
    List<Figure> figures = [];
    Vector2 original;
    bool running;

    /// <summary>Whether a release over the building's collider bounces it by itself.</summary>
    public bool active { get; set; }

    public void DoPunchScale()
    {
        if (running || clickIsOverUI.IsPointerOverUIObject())
            return;

        running = true;
        // The punch follows the node's scale at start: a scale of 2 gives 0.2.
        foreach (var figure in figures)
            figure.Node.PunchScale(original * Strength, Duration).OnComplete(() => running = false);
    }

    protected override void OnStart()
    {
        // Overwrites a value assigned before the start.
        active = true;
        original = Node.Scale;
        figures = Node.FindAllBelow<Figure>(includeInactive: true);
        Node.Get<Collider>().Released += OnReleased;
    }

    void OnReleased()
    {
        if (active)
            DoPunchScale();
    }
}
