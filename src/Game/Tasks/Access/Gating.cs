namespace Game.Tasks.Access;

/// <summary>Puts gates on buttons in a builder.</summary>
public static class Gating
{
    public static Button Gated(this Button button, AccessController.EId id, out AccessController gate) =>
        button.With(new AccessController { id = id, Btn = button }, out gate);
}
