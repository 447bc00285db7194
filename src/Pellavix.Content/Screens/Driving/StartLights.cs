/*
 * Builds the start signal as three complete copies, one per entry of Lamps, instead of one signal
 * whose lamps change. AddTo passes each entry's index to AddSignal, which draws the whole row and
 * lights the lamp at that index. The copies share one place and start hidden, so showing two at
 * once would lay one over the other. Their order in the returned array is that of Lamps: red,
 * yellow, green.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Driving;

internal static class StartLights
{
    private const float LampSize = 64;

    private static readonly (string Name, Rgba Colour)[] Lamps =
    [
        ("SemaphoreRED_UI", Rgba.Hex(0xFF3B30)),
        ("SemaphoreYellow_UI", Rgba.Hex(0xFFC21F)),
        ("SemaphoreGreen_UI", Rgba.Hex(0x35E06E)),
    ];

    /// <summary>The whole signal three times over, each with another lamp lit, and all hidden.</summary>
    public static SceneObject[] AddTo(SceneObject parent) => [.. Lamps.Select((_, lit) => AddSignal(parent, lit))];

    private static SceneObject AddSignal(SceneObject parent, int lit)
    {
        var housing = parent.AddCard(Lamps[lit].Name, Place.Top(0, 40, 264, 96), Image.Round).Hidden();
        housing.Get<Image>().Colour = Theme.Night with { A = 0.94f };
        for (var i = 0; i < Lamps.Length; i++)
        {
            var colour = Lamps[i].Colour;
            var lamp = new Image
            {
                Colour = colour * 0.2f,
                Radius = Image.Round,
                BorderWidth = 2,
                BorderColour = Theme.Hairline,
            };
            if (i == lit)
                (lamp.Colour, lamp.FadesTo, lamp.HaloWidth, lamp.HaloColour) = (
                    Rgba.Lerp(colour, Rgba.White, 0.3f),
                    colour,
                    22,
                    colour with
                    {
                        A = 0.55f,
                    }
                );
            // Centres fall at -84, 0 and 84, so the 64-wide lamps stand 20 apart and end 16 short
            // of the housing's sides.
            housing.AddImage("Lamp", lamp, Place.Centre((i - 1) * 84, 0, LampSize, LampSize));
        }
        return housing;
    }
}
