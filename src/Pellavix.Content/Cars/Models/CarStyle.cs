using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Wheels;

namespace Pellavix.Content.Cars.Models;

/// <summary>How one vehicle looks, within its <see cref="CarDimensions"/>.</summary>
/// <param name="Paint">The factory colour as 0xRRGGBB, like <paramref name="RimPaint"/>.</param>
internal sealed record CarStyle(
    int Paint,
    int RimPaint,
    WheelStyle Wheels,
    BodyShape Body,
    CabinShape Cabin,
    Feature[] Features
);
