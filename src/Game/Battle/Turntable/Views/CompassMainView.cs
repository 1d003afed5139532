using Game.UI.Buttons;

namespace Game.Battle.Turntable.Views;

/// <summary>The battle's buttons: the hit button and its cooldown, the automatic switch and the way out.</summary>
public sealed class CompassMainView : Component
{
    public required Button btnHit;
    public required Button btnAuto;
    public required Button btnExit;
    public required UICooldownButton cooldownButton;
    public required UISliderToggle autoBattle;
    public float minSeconds = .15f;
    public float maxSeconds = .6f;

    public Button BtnHit => btnHit;

    public Button BtnAuto => btnAuto;

    public Button BtnExit => btnExit;

    public UICooldownButton CooldownButton => cooldownButton;

    public UISliderToggle AutoBattle => autoBattle;

    public float MinSeconds => minSeconds;

    public float MaxSeconds => maxSeconds;
}
