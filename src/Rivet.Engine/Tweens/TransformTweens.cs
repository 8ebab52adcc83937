/*
 * Builds motions that read a transform when they first show and write it at each step. Tweens of a
 * whole vector or rotation go through Motion<T>, which keeps the start value and works out each
 * step from it, so errors do not add up. Tweens of one axis go through Along, which rereads the
 * vector on every write. A motion joins its host's tweens on construction, so no further call is
 * needed to start it.
 */
namespace Rivet.Engine.Tweens;

/// <summary>Moves, turns and scales. A tween of one axis leaves the other axes free for others to change.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        public Motion TweenPosition(Vector3 to, float duration) =>
            Towards(target, () => target.Position, value => target.Position = value, to, duration);

        public Motion TweenPositionX(float to, float duration) => WorldAxis(target, 0, to, duration);

        public Motion TweenPositionY(float to, float duration) => WorldAxis(target, 1, to, duration);


        public Motion TweenLocalPosition(Vector3 to, float duration) =>
            Towards(target, () => target.LocalPosition, value => target.LocalPosition = value, to, duration);

        public Motion TweenLocalPositionX(float to, float duration) => LocalAxis(target, 0, to, duration);

        public Motion TweenLocalPositionY(float to, float duration) => LocalAxis(target, 1, to, duration);


        public Motion TweenScale(Vector3 to, float duration) =>
            Towards(target, () => target.LocalScale, value => target.LocalScale = value, to, duration);

        public Motion TweenScale(float to, float duration) => target.TweenScale(new Vector3(to), duration);

        // Slerp takes the shorter arc, so this cannot make a full turn; the overload that takes
        // angles can.
        public Motion TweenRotation(Quaternion to, float duration) => new Motion<Quaternion>(
            target, duration, () => target.Rotation, (from, t) => target.Rotation = Quaternion.Slerp(from, to, t));

        public Motion TweenLocalRotation(Quaternion to, float duration) => new Motion<Quaternion>(
            target, duration, () => target.LocalRotation, (from, t) => target.LocalRotation = Quaternion.Slerp(from, to, t));

        public Motion TweenRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) => new Motion<Quaternion>(
            target, duration, () => target.Rotation, (from, t) => target.Rotation = Turn(from, angles, mode, t));

        // The parent's rotation lies between local and world space, so a turn about the world's
        // axes has to be applied to the world rotation instead.
        public Motion TweenLocalRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
            mode == RotateMode.WorldAxisAdd
                ? target.TweenRotation(angles, duration, mode)
                : new Motion<Quaternion>(
                    target,
                    duration,
                    () => target.LocalRotation,
                    (from, t) => target.LocalRotation = Turn(from, angles, mode, t));
    }

    extension(RectTransform target)
    {
        public Motion TweenAnchoredPosition3D(Vector3 to, float duration) =>
            Towards(target, () => target.AnchoredPosition3D, value => target.AnchoredPosition3D = value, to, duration);

        public Motion TweenAnchoredPositionX(float to, float duration) => AnchoredAxis(target, 0, to, duration);
    }

    /// <summary>
    /// Along passes on only delegates, so the target is set here; without it the motion would not
    /// end with the transform.
    /// </summary>
    private static Motion WorldAxis(Transform target, int axis, float to, float duration) =>
        Along(axis, () => target.Position, value => target.Position = value, to, duration).SetTarget(target);

    private static Motion LocalAxis(Transform target, int axis, float to, float duration) =>
        Along(axis, () => target.LocalPosition, value => target.LocalPosition = value, to, duration).SetTarget(target);

    private static Motion AnchoredAxis(RectTransform target, int axis, float to, float duration) =>
        Along(axis, () => target.AnchoredPosition3D, value => target.AnchoredPosition3D = value, to, duration).SetTarget(target);

    /// <summary>
    /// Rereading just before the write keeps what others did to the other two axes since the last
    /// step.
    /// </summary>
    private static Motion Along(int axis, Func<Vector3> read, Action<Vector3> write, float to, float duration) =>
        Tweening.Value(() => read()[axis], value => write(read().WithElement(axis, value)), to, duration);

    /// <summary>
    /// Lerp does not clamp, so an ease that goes past 1, such as OutBack, really overshoots the
    /// end.
    /// </summary>
    private static Motion<Vector3> Towards(
        Transform target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        new(target, duration, read, (from, t) => write(Vector3.Lerp(from, to, t)));

    /// <summary>
    /// The right-hand factor turns first, so a turn on the left is about the outer axes and one on
    /// the right about the object's own. Angles are scaled before they become a quaternion, which
    /// keeps whole turns: 720 at half way is 360, not nothing.
    /// </summary>
    private static Quaternion Turn(Quaternion from, Vector3 angles, RotateMode mode, float t) => mode switch
    {
        RotateMode.WorldAxisAdd => Maths.Euler(angles * t) * from,
        RotateMode.LocalAxisAdd => from * Maths.Euler(angles * t),
        RotateMode.FastBeyond360 => Maths.Euler(Vector3.Lerp(from.ToEuler(), angles, t)),
        _ => TurnTheShortWay(from.ToEuler(), angles, t),
    };

    private static Quaternion TurnTheShortWay(Vector3 from, Vector3 to, float t)
    {
        // Taking off the nearest whole number of turns leaves at most 180 degrees on each axis.
        // From 350 to 10 the way is -340, which rounds to -1 turn and leaves 20, so the angle runs
        // from 350 up to 370.
        var way = to - from;
        return Maths.Euler(from + (way - Vector3.Round(way / 360) * 360) * t);
    }
}
