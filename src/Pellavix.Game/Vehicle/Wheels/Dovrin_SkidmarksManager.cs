namespace Pellavix.Game.Vehicle.Wheels;

/// <summary>Owns a scene's skid marks: one <see cref="Dovrin_Skidmarks"/> for each kind of ground.</summary>
public sealed class Dovrin_SkidmarksManager : Component
{
    public Dovrin_Skidmarks[] skidmarks = [];

    /// <summary>Returns the index to pass next time. It means something only on the same ground.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex, int groundIndex) =>
        skidmarks[groundIndex].AddSkidMark(pos, normal, intensity, lastIndex);

    protected override void FirstRun() =>
        skidmarks = [.. Dovrin_GroundMaterials.Instance(Run).frictions.Select(AddStrip)];

    private Dovrin_Skidmarks AddStrip(GroundMaterialFrictions ground)
    {
        var strip = Scene.Clone(ground.skidmark, Pose.Origin);
        strip.Name += $"_{ground.groundMaterial.Name}";
        strip.Reparent(Object);
        return strip.Get<Dovrin_Skidmarks>();
    }
}
