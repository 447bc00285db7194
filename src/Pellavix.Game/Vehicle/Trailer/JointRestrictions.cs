/*
 * Saves the six motion settings of a joint so that they can be freed and later put back. The
 * trailer must call Get before its first Reset, or there would be nothing but free motion to
 * restore.
 */
using Pellavix.Engine.Physics;

namespace Pellavix.Game.Vehicle.Trailer;

/// <summary>How a joint was set up, kept while it is released.</summary>
internal readonly record struct JointRestrictions(
    JointMotion motionX,
    JointMotion motionY,
    JointMotion motionZ,
    JointMotion angularMotionX,
    JointMotion angularMotionY,
    JointMotion angularMotionZ
)
{
    public static JointRestrictions Get(Joint joint) =>
        new(
            joint.MotionX,
            joint.MotionY,
            joint.MotionZ,
            joint.AngularMotionX,
            joint.AngularMotionY,
            joint.AngularMotionZ
        );

    public static void Reset(Joint joint)
    {
        const JointMotion Free = JointMotion.Free;
        new JointRestrictions(Free, Free, Free, Free, Free, Free).Set(joint);
    }

    /// <summary>
    /// Assigns by position: all six share a type, so a wrong order would still compile.
    /// </summary>
    public void Set(Joint joint) =>
        (
            joint.MotionX,
            joint.MotionY,
            joint.MotionZ,
            joint.AngularMotionX,
            joint.AngularMotionY,
            joint.AngularMotionZ
        ) = this;
}
