/*
 * Compares each active milestone with the level, then marks the last one reached as current and
 * keeps its index for scrolling.
 */
using EState = Game.Tasks.Roadmap.RoadmapBoardStateController.EState;

namespace Game.Tasks.Roadmap;

/// <summary>Marks the milestones that a level has reached, and the highest of them as current.</summary>
public sealed class RoadmapBoardHandler(Node content)
{
    int currentIndex;

    public int CurrentIndex => currentIndex;

    public static EState GetState(int currentLevel, int milestoneLevel) =>
        currentLevel >= milestoneLevel ? EState.Unlock : EState.Lock;

    public void DoUpdate(int level)
    {
        RoadmapEntity? current = null;
        currentIndex = 0;
        foreach (var child in content.Children.Where(child => child.Active))
        {
            var milestone = child.Get<RoadmapEntity>();
            var state = GetState(level, milestone.level);
            milestone.Change(state);
            // The last match wins, so milestones must stand in rising order. At level 7,
            // milestones 1, 5 and 10 leave 5 as current. SiblingIndex counts inactive children
            // too, as the scrolling lookup does.
            if (state == EState.Unlock)
                (current, currentIndex) = (milestone, child.SiblingIndex);
        }

        current?.Change(EState.Current);
    }
}
