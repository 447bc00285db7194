/*
 * Turns a car into a patrol car in two stages. Paint and light bar go onto a Bodywork while its
 * parts are being gathered. The lettering needs the finished CarModel, because it hangs new nodes
 * on the chassis and overwrites the text of the plates.
 */
using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Shaping;
using Pellavix.Engine.Rendering;
using static Pellavix.Content.Cars.Models.Bodies.Finish;
using static Pellavix.Content.Cars.Models.Bodies.Mark;

namespace Pellavix.Content.Cars.Models.Features;

internal static class Police
{
    private const string Name = "POLICE";

    public static void Markings(Bodywork car)
    {
        var size = car.Size;
        // Forward is positive z, so the span runs from 0.42 ahead of the rear axle to 0.52 behind
        // the front one, which keeps the paint between the wheels.
        var (front, rear) = (size.FrontAxle - 0.52f, size.RearAxle + 0.42f);
        car.Draw(car.Side, Box(Ivory, rear, size.Clearance + 0.1f, front, car.Style.Body.CowlHeight + 0.01f));
        car.Draw(car.Side, Box(Enamel(0x1F5FE0), rear, size.Clearance + 0.13f, front, size.Clearance + 0.22f));
    }

    public static void LightBar(Bodywork car)
    {
        var centre = new Vector3(0, car.Size.Height + 0.03f, -0.35f);
        car.One(Piano).Cushion(centre - Vectors.Up * 0.02f, new Vector3(1.12f, 0.07f, 0.28f), 0.02f);
        car.One(Chrome).Box(centre + Vectors.Up * 0.05f, new Vector3(0.16f, 0.08f, 0.24f));
        // Pair mirrors a part across x = 0. This one spans 0.075 to 0.545, so it tucks 0.005 into
        // the chrome block and stays within the base's half-width of 0.56.
        car.Pair(Siren).Cushion(centre + new Vector3(0.31f, 0.055f, 0), new Vector3(0.47f, 0.1f, 0.26f), 0.035f);
    }

    /// <summary>Writes on the doors and the plates of a finished patrol car.</summary>
    public static void Letter(CarModel model)
    {
        foreach (var plate in model.Plates)
            plate.Text = Name;
        // The sign picks both the door and the turn: 1 gives a yaw of -90 and -1 a yaw of 90, so
        // each text faces outward.
        foreach (var side in new[] { 1, -1 })
        {
            var door = model.Chassis.AddChild(
                "Lettering",
                new Vector3(side * (model.Dimensions.Width / 2 - 0.025f), 0.58f, -0.05f)
            );
            (door.LocalRotation, door.Layer) = (Rotations.Yaw(side * -90), model.Chassis.Layer);
            door.Add(
                new WorldText
                {
                    Text = Name,
                    Size = new Vector2(1.3f, 0.3f),
                    Colour = Rgba.Hex(0x14171F),
                }
            );
        }
    }
}
