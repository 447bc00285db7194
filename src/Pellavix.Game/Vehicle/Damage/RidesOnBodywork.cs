using Pellavix.Game.Vehicle.Visuals;

namespace Pellavix.Game.Vehicle.Damage;

/// <summary>
/// Moves its object with the nearest bit of bodywork, so that a dent does not leave it in the air. The object's
/// parent must be the space that the bodywork is modelled in.
/// </summary>
public sealed class RidesOnBodywork : CarPart
{
    private (originalMeshVerts Panel, int Vertex)? nearest;
    private Vector3 home;

    protected override void Frame()
    {
        if (carController.repaired)
            return;
        if (nearest is null)
            (home, nearest) = (Object.LocalPosition, FindNearest());
        var (panel, vertex) = nearest.Value;
        Object.LocalPosition = home + panel.Part.Mesh.Positions[vertex] - panel.meshVerts[vertex];
    }

    private (originalMeshVerts, int) FindNearest() =>
        carController
            .originalMeshData.SelectMany(panel => panel.meshVerts.Select((_, vertex) => (panel, vertex)))
            .MinBy(entry => Vector3.DistanceSquared(entry.panel.meshVerts[entry.vertex], Object.LocalPosition));
}
