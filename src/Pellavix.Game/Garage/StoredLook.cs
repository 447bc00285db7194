using Pellavix.Engine.Rendering;
using Pellavix.Engine.Storage;
using Pellavix.Game.Core;

namespace Pellavix.Game.Garage;

/// <summary>
/// One vehicle's four saved codes, and the materials that show them. Setting a code saves it and paints every model of
/// that vehicle, since they share the materials for the whole run.
/// </summary>
public sealed class StoredLook(VehicleId id, PreferenceStore store)
{
    public required Material vehmat;
    public required Material vehwheels;
    public required Material vehled;

    private readonly string bodyKey = $"vehicle{id}color";
    private readonly string wheelKey = $"vehicle{id}wheels";
    private readonly string ledKey = $"vehicle{id}led";
    private readonly string paintJobKey = $"vehicle{id}paintjob";

    public required IReadOnlyDictionary<ColorCode, Rgba> Colours { get; init; }
    public required Func<PaintJobCode, Texture?> TextureOf { get; init; }

    public VehicleId Id => id;
    public bool HasUnderglow => Colours.ContainsKey(vehicleled);

    public ColorCode vehiclecolor
    {
        get => (ColorCode)store.GetInt(bodyKey);
        set => Save(bodyKey, (int)value);
    }

    public ColorCode vehiclewheels
    {
        get => (ColorCode)store.GetInt(wheelKey);
        set => Save(wheelKey, (int)value);
    }

    public ColorCode vehicleled
    {
        get => (ColorCode)store.GetInt(ledKey);
        set => Save(ledKey, (int)value);
    }

    public PaintJobCode vehiclepaintjob
    {
        get => (PaintJobCode)store.GetInt(paintJobKey);
        set => Save(paintJobKey, (int)value);
    }

    /// <summary>A code that names nothing leaves its material as it is.</summary>
    public void Apply()
    {
        Paint(vehmat, vehiclecolor);
        Paint(vehwheels, vehiclewheels);
        Paint(vehled, vehicleled);
        if (Enum.IsDefined(vehiclepaintjob))
            vehmat.MainTexture = TextureOf(vehiclepaintjob);
    }

    private void Paint(Material material, ColorCode code) =>
        material.Colour = Colours.GetValueOrDefault(code, material.Colour);

    private void Save(string key, int code)
    {
        store.SetInt(key, code);
        Apply();
    }
}
