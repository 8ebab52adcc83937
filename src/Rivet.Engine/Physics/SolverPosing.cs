/*
 * Reads and writes a solver body's position and orientation as one Pose, in the body's own origin.
 */
using Jitter2.Dynamics;

namespace Rivet.Engine.Physics;

internal static class SolverPosing
{
    public static Pose GetPose(this RigidBody rigid) => new(rigid.Position, rigid.Orientation);

    public static void MoveTo(this RigidBody rigid, Pose pose)
    {
        rigid.Position = pose.Position;
        rigid.Orientation = pose.Rotation;
    }
}
