using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models;

/// <summary>One visible car, without rules or physics: a tree of objects, and the ones that rules take hold of.</summary>
public sealed class CarModel
{
    public required CarDimensions Dimensions { get; init; }

    /// <summary>On the ground midway between the axles, with z forward.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>At the root's origin. Holds all that leans with the body: not wheels, calipers or ground glows.</summary>
    public required SceneObject Chassis { get; init; }

    /// <summary>Points in the root's space whose convex hull is the body.</summary>
    public required Vector3[] Hull { get; init; }

    /// <summary>Unturned, at <see cref="CarDimensions.WheelCentres"/> and in that order. They spin about x.</summary>
    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    /// <summary>One at the centre of each wheel.</summary>
    public required IReadOnlyList<SceneObject> Calipers { get; init; }

    /// <summary>What dents, all in the chassis' space. The meshes are shared: copy one before changing it.</summary>
    public required IReadOnlyList<MeshRenderer> Deformable { get; init; }

    public required IReadOnlyList<CarLamp> Lamps { get; init; }

    /// <summary>Each faces the way the gas leaves. An electric car has none.</summary>
    public required IReadOnlyList<SceneObject> ExhaustTips { get; init; }
    public required CockpitModel Cockpit { get; init; }

    /// <summary>Beside the left front wheel, looking ahead.</summary>
    public required SceneObject WheelAnchor { get; init; }

    /// <summary>The lettering of the front plate, then the rear.</summary>
    public required IReadOnlyList<WorldText> Plates { get; init; }

    /// <summary>Holds what lies on the ground under the car: its contact shadow and its underglow.</summary>
    public required SceneObject Ground { get; init; }

    /// <summary>Tagged as neon, and hidden until someone shows it.</summary>
    public required SceneObject Underglow { get; init; }

    /// <summary>Where a tow ball belongs, in the root's space.</summary>
    public required Vector3 HitchPoint { get; init; }

    /// <summary>On the ground beside the driver's door, in the root's space.</summary>
    public required Vector3 DoorPosition { get; init; }
}
