/*
 * Pins down the signs and ranges of the rotation helpers by turning the forward vector and by
 * reading angles back. Angles are in degrees.
 */
namespace Pellavix.Tests.Engine.Maths;

public class RotationsTests
{
    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown()
    {
        Assert.Equal(1, Rotations.Euler(0, 90, 0).Rotate(Vectors.Forward).X, 1e-5);
        Assert.Equal(-1, Rotations.Euler(90, 0, 0).Rotate(Vectors.Forward).Y, 1e-5);
    }

    /// <summary>
    /// Angles are compared without wrapping, so they must come back between 0 and 360. A pitch of
    /// 90 is the hard case, since yaw and roll then turn about the same axis.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 350)]
    [InlineData(300, 45, 120)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesReadBackAsTheyWereSet(float x, float y, float z) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), Rotations.Euler(x, y, z).ToEuler()), 0.05);

    /// <summary>
    /// The direction need not have unit length, and straight down has no heading of its own.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, -1, 0)]
    public void LookingFacesTheDirection(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Assert.Equal(0, Vectors.Angle(direction, Rotations.Looking(direction).Rotate(Vectors.Forward)), 0.01);
    }
}
