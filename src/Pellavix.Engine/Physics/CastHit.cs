/*
 * Carries what a cast met: where, how far, and on which collider and surface.
 */
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Engine.Physics;

public readonly record struct CastHit(
    Vector3 Point,
    Vector3 Normal,
    float Distance,
    Collider Collider,
    Surface Surface
);
