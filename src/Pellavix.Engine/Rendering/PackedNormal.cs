namespace Pellavix.Engine.Rendering;

/// <summary>A unit vector, good to a tenth of a degree, in a third of the room. The world has over a million.</summary>
public readonly struct PackedNormal
{
    private const int Bits = 10;
    private const int Mask = (1 << Bits) - 1;
    private const float Steps = Mask / 2;

    private readonly int packed;

    private PackedNormal(int packed) => this.packed = packed;

    public Vector3 Vector =>
        new Vector3(packed & Mask, packed >> Bits & Mask, packed >> 2 * Bits) / Steps - Vector3.One;

    public static PackedNormal Of(Vector3 unit)
    {
        var steps = (unit + Vector3.One) * Steps + new Vector3(0.5f);
        return new PackedNormal((int)steps.X | (int)steps.Y << Bits | (int)steps.Z << 2 * Bits);
    }
}
