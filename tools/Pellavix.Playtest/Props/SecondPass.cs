using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Playtest.Props;

/// <summary>
/// What a player does who has knocked a thing down and stopped by it: backs up, then drives on through where it lies.
/// What lies there must make way for the car, and let it go.
/// </summary>
/// <param name="Inside">
/// The most that what lies there reaches into the car's shape at any frame after the car first meets it, in metres.
/// </param>
/// <param name="Met">Km/h of the car as it first came near what lies there; 0 if it never did.</param>
/// <param name="Least">The least km/h of the car from then on.</param>
/// <param name="Over">Whether the car drove over where it lies.</param>
/// <param name="IsClean">Whether the car met nothing firm on the way, which would tell of that and not of what fell.</param>
internal sealed record SecondPass(float Inside, float Met, float Least, bool Over, bool IsClean)
{
    /// <summary>Whether it slowed the car to under half the speed at which it met it, as only something holding it could.</summary>
    public bool Held => Least < Met / 2;

    private const float Reverse = 2.5f;

    // Metres from where it lies, on the ground plane, that the car's middle must pass.
    private const float Reach = 1.5f;
    private const float Onwards = 4;

    // Metres from the car's skin at which it counts as meeting what lies there: what is pushed aside may never touch it.
    private const float Touch = 0.1f;

    // Degrees off the car's heading within which it drives straight on.
    private const float Straight = 3;

    /// <param name="lying">Points on the faces of what fell, as it lies now.</param>
    /// <param name="beside">Shown the scene once, as the car comes over where it lies.</param>
    public static SecondPass Drive(Player player, Func<IEnumerable<Vector3>> lying, Action<Vector3>? beside = null)
    {
        var car = player.Car;
        float Kmh() => car.rigid.Velocity.Length() * Dovrin_CarControllerV3.KmhPerMetreASecond;
        var points = lying().ToArray();
        var spot = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Length;
        player.Release(Key.Space);
        player.Hold(Key.Down);
        player.Wait(Reverse);
        player.Release(Key.Down);
        player.Hold(Key.Space);
        for (var time = 0f; time < Reverse && Kmh() > 1; time += Player.FrameTime)
            player.Step();
        player.Release(Key.Space);
        player.Hold(Key.Up);
        var firm = car.Object.Add(new FirmContacts());
        var (inside, met, least, over) = (float.NegativeInfinity, 0f, float.PositiveInfinity, false);
        for (var time = 0f; time < Onwards; time += Player.FrameTime)
        {
            var local = car.Object.ToLocal(spot);
            var off = MathF.Atan2(local.X, local.Z) * Scalar.RadiansToDegrees;
            // Aimed at it until it is beside the car, then straight on.
            player.Hold(Key.Right, local.Z > 1 && off > Straight);
            player.Hold(Key.Left, local.Z > 1 && off < -Straight);
            player.Step();
            var shape = CarShape.Of(car.Object);
            var deepest = lying().Select(shape.Depth).DefaultIfEmpty(float.NegativeInfinity).Max();
            if (met == 0 && deepest > -Touch)
                met = Kmh();
            if (met > 0)
                (inside, least) = (MathF.Max(inside, deepest), MathF.Min(least, Kmh()));
            if (!over && (car.Object.Position - spot).Flat().Length() < Reach)
            {
                over = true;
                beside?.Invoke(spot);
            }
        }
        player.Release(Key.Up);
        return new SecondPass(MathF.Max(0, inside - DriveOn.Skin), met, MathF.Min(least, met), over, firm.Count == 0);
    }
}
