/*
 * Plays two short effects, each a hidden node with its own TweenPlayer. Changed picks the node,
 * shows it and restarts its tween, and the tween's last step hides it again. OnStart hides both,
 * so nothing shows until an effect is asked for.
 */
namespace Game.Heroes.Drama.Components;

/// <summary>The hearts that rise over the stage after a gift, and the burst that greets a card that has just opened.</summary>
public sealed class DramaEffectLayer : Component
{
    public enum EState
    {
        Favorability = 0,
        CardUnloaded = 1,
    }

    public required Node favorability { get; init; }
    public required Node cardUnloaded { get; init; }

    /// <param name="cards">Where the burst of an opened card shows.</param>
    public static DramaEffectLayer Build(Node cards)
    {
        var hearts = new Node("Favorability",
            Ui.Icon("ui/heart", 54).At(Anchor.Center, -40, 0).Node, Ui.Icon("ui/heart", 76).Node, Ui.Icon("ui/heart", 44).At(Anchor.Center, 50, 20).Node)
            .Float();
        // The rise and the growth share the first 0.9, then the fade takes 0.35, so the hearts are
        // gone after 1.25.
        hearts.Add(new TweenPlayer(node => Tween.Sequence(node)
            .Then(node.TweenLocalY(90, .9f).From(-40).Ease(Ease.OutQuad))
            .With(node.TweenScale(1.15f, .9f).From(.5f).Ease(Ease.OutBack))
            .Then(node.TweenAlpha(0, .35f).From(1))
            .Call(() => node.Active = false)));
        var burst = new Node("CardUnloaded", Ui.Image("gacha/rays").Size(300).Node, Ui.Icon("ui/unlock", 90).Node).Float();
        burst.Add(new TweenPlayer(node => Tween.Sequence(node)
            .Then(node.TweenScale(1.2f, .45f).From(.2f).Ease(Ease.OutBack))
            .Then(node.TweenAlpha(0, .5f).From(1).Delay(.4f))
            .Call(() => node.Active = false)));
        // The burst hangs on the cards panel and not on this layer's node, so Hide has to switch
        // it off by itself.
        cards.Holding(burst);
        return new Node("Effects", hearts).Float().Add(new DramaEffectLayer { favorability = hearts, cardUnloaded = burst });
    }

    public void Hide()
    {
        favorability.Active = false;
        cardUnloaded.Active = false;
    }

    public void Changed(EState state)
    {
        var effect = state switch
        {
            EState.Favorability => favorability,
            EState.CardUnloaded => cardUnloaded,
            _ => null,
        };
        if (effect is null)
            return;
        // The node is made active before its tween restarts, because the last run ended by
        // switching it off.
        effect.Active = true;
        effect.Get<TweenPlayer>().Restart();
    }

    protected override void OnStart() => Hide();
}
