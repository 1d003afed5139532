using Engine.Particles;
using Game.Framework.Repositories;
using Game.Framework.Sound;

namespace Game.Arena.Battle.Views;

/// <summary>The pool around the fish: the sparkle of each stage of the battle, the water's colours, the week's aquarium
/// on the big screen, and the splashes of fish that jump out and dive back.</summary>
public sealed class BattleWorldSpaceView : Component
{
    public enum EStage
    {
        Start = 0,
        Round1 = 1,
        Round2 = 2,
        Round3 = 3,
        Round4 = 4,
        Ending = 5,
        Winner = 6,
    }

    const int Jump = 0;
    const int Fall = 1;

    public required List<ParticleEmitter> particleSystems;
    public required List<BattleMaterial> waters;
    public required BattleMaterial stage5Image;
    public required List<ParticleEmitter> wavesLeft;
    public required List<ParticleEmitter> wavesRight;
    public required List<ParticleEmitter> wavesLeft2;
    public required List<ParticleEmitter> wavesRight2;
    public float waveTime = .4f;

    /// <summary>The stage whose sparkle is on, if any.</summary>
    public ParticleEmitter? Current => particleSystems.FirstOrDefault(set => set.Node.Active);

    protected override void OnCreate() => Hide();

    protected override void OnStart()
    {
        foreach (var wave in wavesLeft.Concat(wavesRight))
            wave.Stop();
    }

    public void Hide()
    {
        foreach (var set in particleSystems)
        {
            set.Stop();
            set.Node.Active = false;
        }
    }

    public void ChangeScene(EStage stage)
    {
        Hide();
        var set = particleSystems[(int)stage];
        set.Node.Active = true;
        set.Play();
    }

    /// <summary>Each water takes the colour of its text: "RRGGBB" or "RRGGBBAA", with or without "#" or "0x".</summary>
    public void ChangeColor(IReadOnlyList<string> colors)
    {
        foreach (var (index, water) in waters.Index())
            water.SetColor(BattleMaterial.WaterColor, GameUtils.HexToColor(colors[index]));
    }

    public void ChangeMainSubject(int goodsId) => stage5Image.SetTexture(
        BattleMaterial.SubjectTexture, IconRepository.Instance.Clone(goodsId, instance: false).Find<Image>()?.Sprite);

    public void PlayWave(bool left, bool jump, bool multi)
    {
        var entry = jump ? Jump : Fall;
        SoundProvider.Existing?.PlaySound(jump ? "SE_ArenaSplash" : "SE_ArenaDive");
        (left ? wavesLeft : wavesRight)[entry].Play();
        if (multi)
            (left ? wavesLeft2 : wavesRight2)[entry].Play();
    }
}
