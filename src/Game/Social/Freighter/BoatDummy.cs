using Engine.Figures;

namespace Game.Social.Freighter;

/// <summary>A boat of a fleet: its owner, its goods id, and whether it is the guild's own boat at the head of the fleet.</summary>
public sealed class BoatDummy : Component
{
    public enum EType
    {
        Master = 0,
        Slave = 1,
    }

    public enum EAnimationName
    {
        Idle = 0,
        Swim = 1,
    }

    public required Figure figure;
    public EType type;

    public int NinId { get; set; }

    public int GoodsId { get; set; }

    /// <summary>Runs with the guild's name on the guild's own boat.</summary>
    public Action<string>? onGuildName { get; set; }

    public static BoatDummy Build(int goodsId, EType type)
    {
        var figure = new Figure(FreighterBoats.Address(goodsId), loop: nameof(EAnimationName.Swim));
        return new Node($"{goodsId}").With(figure).Add(new BoatDummy { figure = figure, type = type, GoodsId = goodsId });
    }

    public void SetAnimation(EAnimationName animationName, bool loop) =>
        figure.Play(animationName.ToString(), loop: loop);

    public bool IsMaster() => type == EType.Master;

    public void SetGuildName(string value) => onGuildName?.Invoke(value);

    public void ChangeSkin(string skinName) => figure.Skin = skinName;
}
