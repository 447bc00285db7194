using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Cameras;

internal static class CarFocus
{
    private const float Height = 0.7f;

    extension(Dovrin_CarControllerV3 car)
    {
        /// <summary>The point that cameras follow. A car's origin lies on the ground, where every line of sight would end.</summary>
        public Vector3 Focus => car.Object.Position + Vectors.Up * Height;
    }
}
