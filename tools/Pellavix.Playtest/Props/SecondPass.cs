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
/// <param name="Gained">Km/h that the car gained from meeting it to the end of the pass: below 0 if it was held.</param>
/// <param name="Met">Whether the car drove over where it lies.</param>
internal sealed record SecondPass(float Inside, float Gained, bool Met)
{
    private const float Reverse = 2.5f;

    // Metres from where it lies, on the ground plane, that the car's middle must pass.
    private const float Over = 1.5f;
    private const float Onwards = 4;

    // Degrees off the car's heading within which it drives straight on.
    private const float Straight = 3;

    /// <param name="lying">Points on the faces of what fell, as it lies now.</param>
    public static SecondPass Drive(Player player, Func<IEnumerable<Vector3>> lying)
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
        var (inside, met, atContact, over) = (float.NegativeInfinity, false, 0f, false);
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
            if (!met && deepest > 0)
                (met, atContact) = (true, Kmh());
            if (met)
                inside = MathF.Max(inside, deepest);
            over |= (car.Object.Position - spot).Flat().Length() < Over;
        }
        player.Release(Key.Up);
        return new SecondPass(MathF.Max(0, inside - DriveOn.Skin), met ? Kmh() - atContact : 0, over);
    }
}
