/*
 * A surface position with its normal, which Skin lifts, measures against planes and blends when it
 * cuts faces.
 */
namespace Pellavix.Content.Cars.Models.Shaping;

internal readonly record struct SkinPoint(Vector3 Position, Vector3 Normal)
{
    public Vector3 Lifted(float height) => Position + Normal * height;

    /// <summary>
    /// Positive in front of the plane; a true distance only for unit normals.
    /// </summary>
    public float DistanceFrom(Plane plane) => Plane.DotCoordinate(plane, Position);

    public static SkinPoint Lerp(SkinPoint a, SkinPoint b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t));
}
