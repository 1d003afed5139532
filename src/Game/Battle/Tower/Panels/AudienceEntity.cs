/*
 * Wraps the figure of one visitor so that it can be shown with a small bounce, hidden, or given a
 * skin and a clip.
 */
using Engine.Figures;

namespace Game.Battle.Tower.Panels;

/// <summary>A fan in the stands, hidden until a visitor is won over.</summary>
public sealed class AudienceEntity : Component
{
    public required Figure clip;

    public static AudienceEntity Build(int index)
    {
        var figure = new Node($"Fan{index + 1}").With(new Figure("figures/visitor", "HappyR")).Scaled(1.1f);
        return figure.Add(new AudienceEntity { clip = figure.Get<Figure>() });
    }

    public void Show()
    {
        Node.Active = true;
        Node.PunchScale(.3f, .4f);
    }

    public void Hide() => Node.Active = false;

    public void Play(string anim, string skin, bool loop)
    {
        // The skin changes even if the figure lacks the clip, in which case the current animation
        // goes on.
        clip.Skin = skin;
        if (clip.HasClip(anim))
            clip.Play(anim, loop);
    }
}
