/*
 * Joins a cooldown button and a portrait node into one skill slot. Build makes the nodes; the
 * StartCooldown overloads call down from icon to length to the start itself. OnStart wires the
 * button, so that a press reaches OnClick with the slot and the button's id.
 */
using Game.Framework.Repositories;
using Game.UI.Buttons;

namespace Game.Battle.Tower;

/// <summary>A fish's skill button, which cools down before each use.</summary>
public sealed class TowerSkillEditSlot : Component
{
    public Action<TowerSkillEditSlot, int>? OnClick;
    public required UIImageCooldownButton cooldownButton;
    public required Node portrait;

    public static TowerSkillEditSlot Build(int index)
    {
        var button = UIImageCooldownButton.Build("ui/star", index, 84);
        var portrait = new Node("Portrait").Size(0).At(Anchor.Center);

        // Under the button, so that a press on the fish is a press on the button.
        portrait.SetParent(button.Node);
        portrait.SiblingIndex = 1;
        return Ui.Stack(button.Node).Size(90).Named($"Skill{index + 1}")
            .Add(new TowerSkillEditSlot { cooldownButton = button, portrait = portrait });
    }

    public void StartCooldown(int seconds, int goodsId)
    {
        var icon = IconRepository.Instance.Clone(goodsId, instance: true);
        icon.SetParent(portrait);
        icon.Size(58);
        StartCooldown(seconds);
    }

    public void StartCooldown(int seconds)
    {
        cooldownButton.SetMax(seconds);
        StartCooldown();
    }

    public void StartCooldown() => cooldownButton.StartCooldown();

    public bool Active() => cooldownButton.Active();

    protected override void OnStart()
    {
        cooldownButton.click = id =>
        {
            // Listeners run before the cooldown starts again, which then uses the length last
            // given to SetMax.
            OnClick?.Invoke(this, id);
            StartCooldown();
        };
        // The text is on only while the reported share is below one half: .49 shows it, .5 hides
        // it.
        cooldownButton.progressCompleted = share => cooldownButton.SetTextEnable(share < .5f);
    }
}
