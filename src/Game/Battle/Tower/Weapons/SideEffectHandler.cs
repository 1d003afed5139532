/*
 * Builds one icon for each kind of side effect under a holder node and switches them on and off by
 * kind. Effects call Show when they start and Hide when they end.
 */
namespace Game.Battle.Tower.Weapons;

/// <summary>The marks built into a visitor, one for each kind of side effect, shown while it lasts.</summary>
public sealed class SideEffectHandler : Component
{
    /// <summary>
    /// Counts from 0, unlike SideEffectFactory.EId, so the two must not be cast into each other:
    /// Freeze is 0 here, Freezing is 1 there.
    /// </summary>
    public enum ESideEffect
    {
        Freeze,
        Teleport,
        Wind,
        Light,
        Death,
        Poison,
    }

    public required Node[] effects;

    public static SideEffectHandler Build(Node holder)
    {
        // The order must follow ESideEffect, whose value is the index: Wind is 2 and finds the
        // third mark.
        Node[] marks =
        [
            Ui.Icon("battle/freeze", 70).Named("Freeze").At(Anchor.Center, 0, 60).Node,
            Ui.Icon("battle/push", 44).Named("Teleport").At(Anchor.Center, 36, 100).Node,
            Ui.Icon("battle/wind", 48).Named("Wind").At(Anchor.Center, -36, 100).Node,
            Ui.Icon("battle/light", 44).Named("Light").At(Anchor.Center, 0, 130).Node,
            Ui.Icon("battle/doom", 44).Named("Death").At(Anchor.Center, 0, 178).Node,
            Ui.Icon("battle/poison", 44).Named("Poison").At(Anchor.Center, 36, 60).Node,
        ];
        foreach (var mark in marks)
            mark.SetParent(holder);
        return holder.Add(new SideEffectHandler { effects = marks });
    }

    public void Show(ESideEffect slot) => Get(slot).Active = true;

    public void Hide(ESideEffect slot) => Get(slot).Active = false;

    public Node Get(ESideEffect slot) => effects[(int)slot];

    protected override void OnCreate()
    {
        // No effect is running yet, so the marks start hidden.
        foreach (var mark in effects)
            mark.Active = false;
    }
}
