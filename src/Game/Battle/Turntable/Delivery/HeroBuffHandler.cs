using Game.Battle.Turntable.Heroes;
using Game.Framework.Repositories;

namespace Game.Battle.Turntable.Delivery;

/// <summary>One delivered jewel: the hero gains a point, the jewel flies to it and its count pops up as it lands.</summary>
public sealed class HeroBuffHandler(CompassDeliverer deliverer, SceneObjectsRepository repository, float duration)
{
    public void Play(HeroHandler heroHandler, Vector3 startPosition)
    {
        var model = heroHandler.HeroModel!;
        var point = model.IncreasePoint(1);
        var flight = repository.Clone($"{DeliveryRepository.ConvertJewelIdToModel(model.JewelId)}");
        flight.SetParent(deliverer.Node);
        (flight.Scale, flight.Position) = (Vector2.One, startPosition);
        var jewel = flight.Get<AttributeHandler>();
        jewel.Play(heroHandler.Node.Position, duration);

        var popUp = repository.Clone($"{DeliveryRepository.EModel.Damage}");
        popUp.SetParent(deliverer.Node);
        popUp.Position = heroHandler.Node.Position;
        popUp.Get<PointEmitterHandler>().DoPlay(point, jewel, 0);
    }
}
