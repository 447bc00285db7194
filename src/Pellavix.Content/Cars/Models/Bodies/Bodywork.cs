using Pellavix.Content.Cars.Models.Interiors;
using Pellavix.Content.Cars.Models.Shaping;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>Adds one thing to a body: a pair of lamps, a wing, a roof rack.</summary>
internal delegate void Feature(Bodywork car);

/// <summary>A body on the workbench. Features are drawn on its right half, and the left is the mirror image.</summary>
internal sealed partial class Bodywork
{
    private readonly Dictionary<BodyPart, MeshBuilder> paired = NewMeshes();
    private readonly Dictionary<BodyPart, MeshBuilder> single = NewMeshes();

    /// <summary>What is still paint. Unlike <see cref="Surface"/>, it has holes where hollows were sunk.</summary>
    private readonly Skin panels;

    /// <param name="distant">Makes the simple body that is shown from far away.</param>
    public Bodywork(CarDimensions size, CarStyle style, bool distant)
    {
        (Size, Style, IsDistant) = (size, style, distant);
        Tub = new Tub(size, style.Body, style.Cabin);
        Cabin = new Cabin(size, style.Cabin, Tub);
        var lower = Tub.Loft(distant);
        WheelArches.Cut(this, lower);
        Interior.Fit(this, lower);
        var upper = Glazing.Build(this);
        (Surface, panels) = (lower.Joined(upper), lower.Joined(upper));

        Fittings.Add(this);
        foreach (var feature in style.Features)
            feature(this);
        panels.AddTo(Pair(Finish.Paint));
    }

    public CarDimensions Size { get; }
    public CarStyle Style { get; }
    public bool IsDistant { get; }
    public Tub Tub { get; }
    public Cabin Cabin { get; }

    /// <summary>The outside of the body, without its windows and wheel arches.</summary>
    public Skin Surface { get; }

    public List<Pose> ExhaustTips { get; } = [];
    public Vector3 FrontPlate { get; set; }
    public Vector3 RearPlate { get; set; }

    /// <summary>The mesh for things that the left side gets too.</summary>
    public MeshBuilder Pair(Finish finish) => Tinted(paired, finish);

    /// <summary>The mesh for things that the car has only once.</summary>
    public MeshBuilder One(Finish finish) => Tinted(single, finish);

    public Mesh RightHalf(BodyPart part) => paired[part].Build().Welded();

    public Mesh LeftHalf(BodyPart part) => Mirrored(new MeshBuilder(), paired[part].Build()).Welded();

    public Mesh Whole(BodyPart part)
    {
        var (mesh, half) = (new MeshBuilder(), paired[part].Build());
        mesh.Append(single[part].Build());
        mesh.Append(half);
        return Mirrored(mesh, half).Welded();
    }

    private static Mesh Mirrored(MeshBuilder onto, Mesh half)
    {
        onto.Transform = Matrix4x4.CreateScale(-1, 1, 1);
        onto.Append(half);
        return onto.Build();
    }

    private static MeshBuilder Tinted(Dictionary<BodyPart, MeshBuilder> meshes, Finish finish)
    {
        meshes[finish.Part].Colour = finish.Colour;
        return meshes[finish.Part];
    }

    private static Dictionary<BodyPart, MeshBuilder> NewMeshes() =>
        Enum.GetValues<BodyPart>().ToDictionary(part => part, _ => new MeshBuilder());
}
