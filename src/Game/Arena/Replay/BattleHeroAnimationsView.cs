/*
 * Builds a hero's node with three named reactions, of which Play restarts the one whose Id equals
 * the state's name. The figure hangs under the scaled child dummy, while the reactions move the
 * outer node, so fish and shadow go together. BattleHeroAnimationsController calls Detach before
 * Attach, and resets the outer node's pose before Play.
 */
using Engine.Figures;

namespace Game.Arena.Replay;

/// <summary>A side's hero: the fish that stands for it in the contest, which cheers, slumps or shrugs at the outcome.</summary>
public sealed class BattleHeroAnimationsView : Component
{
    const float Scale = 1.7f;

    public required Node dummy;
    public string animationName = "Solo";

    public static BattleHeroAnimationsView Build(string name, bool facesLeft)
    {
        // The scale sits on dummy, so Attach can set the figure's own scale to one and still show
        // it at 1.7.
        var dummy = new Node("Dummy").Size(0).Scaled(Scale).With(new FlipsFigure { facesLeft = facesLeft });
        var shadow = Ui.Shape(new ShapeStyle(Theme.Ink.WithAlpha(.18f), 99)).Size(150, 26).At(Anchor.Center, 0, -96);
        var hero = Ui.Stack(shadow, dummy.At(Anchor.Center)).Size(260, 240).Named(name);
        hero.With(
            new TweenPlayer(node => Tween.Sequence(node).Then(node.TweenLocalY(60, .25f).Ease(Ease.OutQuad))
                .Then(node.TweenLocalY(0, .35f).Ease(Ease.OutBounce)).Then(node.PunchScale(.15f, .4f)))
            { Id = "Win" },
            new TweenPlayer(node => Tween.Sequence(node).Then(node.TweenRotation(facesLeft ? 14 : -14, .3f))
                .With(node.TweenLocalY(-24, .3f)).Then(node.TweenRotation(0, .6f).Delay(.6f)).With(node.TweenLocalY(0, .6f).Delay(.6f)))
            { Id = "Lose" },
            new TweenPlayer(node => node.PunchPosition(new Vector2(14, 0), .6f)) { Id = "Draw" });
        return hero.Add(new BattleHeroAnimationsView { dummy = dummy });
    }

    public void Detach()
    {
        if (dummy.Children.Count > 0)
            dummy.Children[0].Destroy();
    }

    public void Attach(Node figure)
    {
        figure.SetParent(dummy);
        figure.Scale = Vector2.One;
        figure.LocalPosition = Vector3.Zero;
        if (figure.Get<Figure>() is { } body)
        {
            // The art looks left, so a hero with facesLeft false is mirrored to look right, and
            // one with facesLeft true isn't.
            body.FlipX = !dummy.Get<FlipsFigure>()!.facesLeft;
            if (body.HasClip(animationName))
                body.Play(animationName, loop: true);
        }
    }

    public void Play(BattleHeroAnimationsController.EState state)
    {
        // The match is by text: a state renamed without its Id would play nothing and raise no
        // error.
        foreach (var tween in Node.Components.OfType<TweenPlayer>().Where(tween => tween.Id == state.ToString()))
        {
            tween.Restart();
            tween.PlayForward();
        }
    }

    /// <summary>Which way the hero looks: each side's faces the other. The fish are drawn looking left.</summary>
    sealed class FlipsFigure : Component
    {
        public bool facesLeft;
    }
}
