using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models;

/// <summary>The parts of a car's interior that rules move, switch or draw on.</summary>
public sealed class CockpitModel
{
    /// <summary>How far the needles turn from rest to the end of their dials, in degrees about their own z.</summary>
    public const float NeedleSweep = -270;

    /// <summary>The ends of the dials, in km/h and in revolutions a minute.</summary>
    public const float FullSpeed = 360;
    public const float FullRevs = 9000;

    /// <summary>The driver's eyes, looking ahead: where the hood view sits.</summary>
    public required SceneObject HoodAnchor { get; init; }

    /// <summary>The figure in the seat. A view from its eyes has to hide it.</summary>
    public required SceneObject Driver { get; init; }

    /// <summary>Turns about its own z, which points down the column; negative is to the right.</summary>
    public required SceneObject SteeringWheel { get; init; }

    /// <summary>On the steering wheel; the renderer starts switched off.</summary>
    public required MeshRenderer Hands { get; init; }

    /// <summary>Both needles rest at the identity rotation.</summary>
    public required SceneObject SpeedNeedle { get; init; }
    public required SceneObject RevNeedle { get; init; }

    /// <summary>The readout between the dials; it starts switched off.</summary>
    public required WorldText DigitalSpeed { get; init; }

    /// <summary>The rear-view mirror's glass, which shows its own material's texture left for right.</summary>
    public required MeshRenderer Mirror { get; init; }
}
