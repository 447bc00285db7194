using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Trailer;

/// <summary>A car's tow ball or a trailer's coupling. When the two touch, the trailer's side hooks them together.</summary>
public sealed class Dovrin_TrailerAttachPoint : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (
            other.Object.Find<Dovrin_TrailerAttachPoint>() is not null
            && other.Object.FindAbove<Dovrin_CarControllerV3>() is { } car
            && Object.FindAbove<Dovrin_TruckTrailer>() is { attached: false } trailer
        )
            trailer.AttachTrailer(car, car.Object.ToLocal(other.Object.Position));
    }
}
