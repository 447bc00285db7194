using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Wheels;

namespace Pellavix.Game.Vehicle.Wheels;

/// <summary>What the suspension of a car and that of a trailer have in common.</summary>
internal static class Springing
{
    extension(Wheel wheel)
    {
        /// <summary>How far the suspension is extended: 0 is fully up, 1 fully down or in the air.</summary>
        public float Travel =>
            wheel.IsGrounded ? (-wheel.Object.ToLocal(wheel.Hit.Point).Y - wheel.Radius) / wheel.SuspensionDistance : 1;
    }

    /// <summary>Lifts the body over the more compressed of two wheels, and pulls it down over the other.</summary>
    /// <param name="stiffness">Newtons for a difference of the whole travel.</param>
    public static void AntiRollBar(Body body, Wheel a, Wheel b, float stiffness)
    {
        var force = (a.Travel - b.Travel) * stiffness;
        PushUpAt(body, a, -force);
        PushUpAt(body, b, force);
    }

    private static void PushUpAt(Body body, Wheel wheel, float force)
    {
        if (wheel.IsGrounded)
            body.AddForceAt(wheel.Object.Up * force, wheel.Object.Position);
    }
}
