namespace Rivet.Engine.Skeletons;

/// <summary>One property of one bone over time. It eases out of each key and into the next.</summary>
/// <param name="Keys">At least one, in the order of their times in seconds.</param>
public sealed record BoneTrack(int Bone, BoneProperty Property, (float Time, float Value)[] Keys)
{
    public float ValueAt(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                var t = Maths.Clamp01((time - from.Time) / (to.Time - from.Time));
                return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
            }
        }

        return Keys[^1].Value;
    }
}
