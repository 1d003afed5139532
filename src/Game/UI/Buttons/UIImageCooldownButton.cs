/*
 * Puts a UICooldownButton and a radial veil on a round button. The inner component keeps the time
 * and holds back the clicks; this one hands SetMax and StartCooldown down to it, and turns its
 * callbacks into a click with the id and into the fill of the veil.
 */
namespace Game.UI.Buttons;

/// <summary>A cooldown button under a veil that unwinds like a clock hand.</summary>
public sealed class UIImageCooldownButton : Component
{
    public required UICooldownButton cooldownButton;
    public required Image imgCooldown;
    public int id;
    public Action<int>? click;
    public Action<float>? progressCompleted;

    public static UIImageCooldownButton Build(string icon, int id = 0, float size = 84)
    {
        // A fill of 0 leaves the veil empty until the first progress report.
        var veil = new Node("Veil").Add(new Image(Sprite.Load("ui/veil")) { FillMode = FillMode.Radial, FillAmount = 0 });
        var timer = Ui.Label(style: TextStyle.Outlined).Named("Timer").Inactive();
        return Ui.RoundButton(icon, Tone.Violet, size).Named("Cooldown").Holding(veil, timer)
            .With(new UICooldownButton { txtTimer = timer }, out var inner)
            .Node.Add(new UIImageCooldownButton { cooldownButton = inner, imgCooldown = veil, id = id });
    }

    public void SetMax(int seconds) => cooldownButton.SetMax(seconds);

    public void StartCooldown() => cooldownButton.Play();

    public bool Active() => cooldownButton.Active;

    public void SetTextEnable(bool value) => cooldownButton.SetTextEnable(value);

    protected override void OnCreate()
    {
        // These assignments replace whatever the inner button's two callbacks held, so owners
        // should listen to click and progressCompleted of this component instead.
        cooldownButton.clickAction = () => click?.Invoke(id);
        cooldownButton.progressCompleted = share =>
        {
            imgCooldown.FillAmount = share;
            progressCompleted?.Invoke(share);
        };
    }
}
