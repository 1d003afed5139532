namespace Game.Heroes.Drama.Components.Hero;

/// <summary>Shows the pose objects of one state of a stand model and hides the others.</summary>
public sealed class DramaHeroController(IReadOnlyList<DramaHeroState> states)
{
    public enum Estate
    {
        Idle = 0,
        Solo = 1,
        Swim1 = 2,
        Idle2 = 3,
        Solo2 = 4,
        Swim2 = 5,
    }

    public void Change(Estate state)
    {
        foreach (var pose in states)
        {
            if (pose.state == state)
                pose.DoShow();
            else
                pose.DoHide();
        }
    }
}
