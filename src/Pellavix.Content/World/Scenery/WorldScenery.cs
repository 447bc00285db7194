using Pellavix.Content.Finds;
using Pellavix.Content.Levels;
using Pellavix.Content.Textures;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Content.World.Scenery.Sites;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.World.Scenery;

/// <summary>Everything that stands on the land. It is the same on every launch, and never changes.</summary>
public sealed class WorldScenery
{
    private readonly Footprints taken = new();
    private readonly Material[] materials;
    private readonly Development standing;
    private readonly Development gasStations;

    public WorldScenery(Land land)
    {
        var signs = new SignSheet();
        var painting = Task.Run(() => Enum.GetValues<Finish>().Select(finish => finish.MakeMaterial(signs)).ToArray());
        var routing = Task.Run(() => Signposts.FindWays(land.Roads));
        var (estate, forecourts) = (new Estate(land, signs, taken), new Estate(land, signs, taken));
        var verges = Verge.AllOf(land.Roads);

        Footprint[] clearings = [.. Spots.Clearings.Select(open => new Footprint(land.PoseOf(open.Middle), open.Size))];
        foreach (var clearing in clearings)
            taken.Add(clearing);

        // What has one right spot goes first, and what can stand anywhere last.
        HouseGate = LosAngeles.BuildHouse(estate);
        LosAngeles.Build(estate);
        LasVegas.Build(estate, verges);
        SaltLakeCity.Build(estate);
        CarPark.Build(estate);
        Speedways.Build(estate, verges);
        Barriers.Build(estate, verges);
        Roadside.BuildGasStations(forecourts);
        Signposts.Build(estate, verges, routing.Result);
        Frontages.Build(estate, verges);
        foreach (var (centre, size) in CareerCourse.Stages())
            estate.KeepClear(centre, size);
        Pavements.Furnish(estate, verges);
        Roadside.Build(estate, verges);
        Countryside.Build(estate, verges);
        CarPark.FurnishBeachLot(estate);

        taken.Remove(clearings);
        (standing, gasStations, materials) = (estate.Complete(), forecourts.Complete(), painting.Result);
    }

    /// <summary>
    /// The middle of the gateway of the player's house, on the ground and facing the street. The opening is
    /// <see cref="Props.Houses.GatewayWidth"/> wide.
    /// </summary>
    public Pose HouseGate { get; }

    /// <summary>What gives way to a car, as it stands when a scene is loaded.</summary>
    public IReadOnlyList<Standing> Loose => standing.Loose;

    /// <summary>Whether no scenery stands within about <paramref name="radius"/> of a point, ignoring height.</summary>
    public bool IsFree(Vector3 point, float radius) => IsFree(new Pose(point, 0), new Vector2(2 * radius));

    /// <summary>The same for a rectangle around a pose, so wide and so long.</summary>
    public bool IsFree(Pose centre, Vector2 size) => taken.IsFree(new Footprint(centre, size));

    public IEnumerable<Mesh> Meshes => standing.Chunks.Concat(gasStations.Chunks).SelectMany(chunk => chunk.Meshes);

    public void AddTo(Scene scene)
    {
        scene.Add(Assemble(new SceneObject("Scenery"), standing));
        scene.Add(Assemble(new SceneObject("Gas stations") { Tag = Tags.GasStations }, gasStations));
    }

    private SceneObject Assemble(SceneObject holder, Development group)
    {
        holder.Add(new StaticCollider { Shapes = group.Shapes });
        // On their own layer, so that the traffic's feelers and a walker's feet pass through leaves and awnings too.
        holder
            .AddChild(new SceneObject("Screens") { Layer = Layers.Screens })
            .Add(new StaticCollider { Shapes = group.Screens, IsScreen = true });
        holder.Add(new Occluders(group.Walls));
        var renderers = new MeshRenderer[group.Chunks.Length];
        foreach (var (i, (finish, mesh, detailLevels, drawDistance, _)) in group.Chunks.Index())
        {
            renderers[i] = holder.Add(
                new MeshRenderer(mesh, materials[(int)finish])
                {
                    // Its own, since a scene may put a changed mesh into it.
                    DetailLevels = [.. detailLevels],
                    DrawDistance = drawDistance,
                    // Signs lie on something that casts their shadow for them.
                    CastsShadow = finish != Finish.Signs,
                }
            );
        }
        var knockdowns = holder.Add(new Knockdowns(group.Loose, group.Chunks, renderers));
        holder.Add(
            new YieldingCollider
            {
                Shapes = group.LooseShapes,
                Strengths = Array.ConvertAll(group.Loose, piece => piece.Give.Strength),
                Knocked = knockdowns.Fall,
            }
        );
        return holder;
    }
}
