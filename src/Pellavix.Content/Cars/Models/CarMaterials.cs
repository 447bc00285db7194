using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models;

/// <summary>What the paint shop changes on one vehicle. Every model of that vehicle shares them for the run.</summary>
public sealed record CarMaterials(Material Body, Material Wheels, Material Underglow);
