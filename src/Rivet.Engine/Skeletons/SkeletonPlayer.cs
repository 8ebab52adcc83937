/*
 * Works out the whole figure afresh on each paint. Play only records a clip and its start time;
 * Paint has PoseBones turn the time since then into a matrix and an alpha per bone, then draws the
 * attachments in list order. The two share the pose array, which carries nothing over between
 * paints.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Rivet.Engine.Skeletons;

/// <summary>Shows a skeleton on a canvas, its origin on the object's pivot, and plays its clips in game time.</summary>
public sealed class SkeletonPlayer(Skeleton skeleton) : Graphic
{
    private readonly Pose[] _poses = new Pose[skeleton.Bones.Count];
    private SkeletonClip? _clip;
    private bool _loops;
    private double _startedAt;

    /// <summary>The clip that was last asked for; until then the figure stands at rest.</summary>
    public string? ClipName { get; private set; }

    /// <summary>Starts a clip from its beginning. One that does not loop holds its last pose.</summary>
    public void Play(string clipName, bool loop)
    {
        // An unknown name leaves the current clip running and ClipName unchanged.
        if (!skeleton.Clips.TryGetValue(clipName, out var clip))
        {
            Log.Error($"{Name} has no clip named {clipName}");
            return;
        }

        (ClipName, _clip, _loops, _startedAt) = (clipName, clip, loop, Time.Game);
    }

    protected internal override void Paint(in Painter painter)
    {
        PoseBones();
        for (var i = 0; i < skeleton.Attachments.Count; i++)
        {
            var (bone, sprite, isMirrored) = skeleton.Attachments[i];
            if (_poses[bone] is { Alpha: > 0 } pose)
            {
                // The leftmost matrix acts first, so the picture is mirrored about its pivot
                // before the bone turns and places it.
                painter.Within(Matrix3x2.CreateScale(isMirrored ? -1 : 1, 1) * pose.ToFigure)
                    .Sprite(sprite, new Rect(-sprite.Pivot, sprite.Size - sprite.Pivot), Color with { A = Color.A * pose.Alpha });
            }
        }
    }

    private void PoseBones()
    {
        // Tracks add to position and angle, so without this reset their offsets would pile up from
        // paint to paint.
        for (var i = 0; i < _poses.Length; i++)
        {
            var bone = skeleton.Bones[i];
            _poses[i] = new Pose { Position = bone.Position, Angle = bone.Angle, Scale = Vector2.One, Alpha = bone.Alpha };
        }

        if (_clip is not null)
        {
            var elapsed = Time.Game - _startedAt;
            foreach (var track in _clip.Tracks)
            {
                // At 5 s, a looping clip of 2 s is read at 1 s; without looping, time runs on and
                // ValueAt holds the last key.
                _poses[track.Bone].Apply(track.Property, track.ValueAt((float)(_loops ? elapsed % _clip.Duration : elapsed)));
            }
        }

        // Parents come before their children, so one pass finds each parent's matrix and alpha
        // already combined with its ancestors'.
        for (var i = 0; i < _poses.Length; i++)
        {
            ref var pose = ref _poses[i];
            pose.ToFigure = Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(pose.Angle * Maths.ToRadians);
            // Set after scaling and turning, so that a bone's own scale and angle leave its joint
            // in place.
            pose.ToFigure.Translation = pose.Position;
            if (skeleton.Bones[i].Parent is var parent and >= 0)
            {
                pose.ToFigure *= _poses[parent].ToFigure;
                pose.Alpha *= _poses[parent].Alpha;
            }
        }
    }

    private struct Pose
    {
        public Vector2 Position;
        public float Angle;
        public Vector2 Scale;
        public float Alpha;
        public Matrix3x2 ToFigure;

        public void Apply(BoneProperty property, float value)
        {
            switch (property)
            {
                case BoneProperty.X: Position.X += value; break;
                case BoneProperty.Y: Position.Y += value; break;
                case BoneProperty.Angle: Angle += value; break;
                // Overwrites both axes, so a ScaleX or ScaleY track counts only if it comes later
                // in the clip.
                case BoneProperty.Scale: Scale = new Vector2(value); break;
                case BoneProperty.ScaleX: Scale.X = value; break;
                case BoneProperty.ScaleY: Scale.Y = value; break;
                case BoneProperty.Alpha: Alpha = value; break;
            }
        }
    }
}
