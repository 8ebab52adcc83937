namespace Rivet.Engine.Tweens;

/// <summary>Shakes and punches: quick swings about a pose, which end exactly on it. Vibrato is swings a second.</summary>
public static class JoltTweens
{
    /// <summary>Shakes the local position. A shake that still runs on the target is completed first.</summary>
    /// <param name="randomness">Degrees by which a swing may stray from straight back the way it came.</param>
    public static Motion ShakePosition(
        this Transform target, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        // Otherwise this shake would take a displaced position for the resting one, and quick taps would walk it away.
        object id = (target, nameof(ShakePosition));
        Tweening.KillById(id, complete: true);

        var random = Host.Current.Random;
        var heading = random.NextSingle() * 360;
        var swings = Swings(duration, vibrato, (_, left) =>
        {
            heading += 180 + Stray();
            return Maths.Euler(0, Stray(), heading).Rotate(Vector3.UnitX) * strength * (fadeOut ? left : 1);
        });
        return new Motion<Vector3>(
                target, duration, () => target.LocalPosition, (rest, t) => target.LocalPosition = rest + Follow(swings, t))
            .SetEase(Ease.Linear)
            .SetId(id);

        float Stray() => (random.NextSingle() * 2 - 1) * randomness;
    }

    /// <summary>Knocks the local rotation out by Euler angles and lets it spring back.</summary>
    /// <param name="elasticity">From 0 to 1: how far it swings through to the other side.</param>
    public static Motion PunchRotation(
        this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var swings = Swings(duration, vibrato, (index, left) => punch * left * (index % 2 == 0 ? 1 : -Maths.Clamp01(elasticity)));
        return new Motion<Quaternion>(
                target,
                duration,
                () => target.LocalRotation,
                (rest, t) => target.LocalRotation = rest * Maths.Euler(Follow(swings, t)))
            .SetEase(Ease.Linear);
    }

    /// <summary>The turning points from rest to rest, each made from its index and the share of the jolt that is left.</summary>
    private static Vector3[] Swings(float duration, int vibrato, Func<int, float, Vector3> turningPoint)
    {
        var count = Math.Max((int)(vibrato * duration), 2);
        var points = new Vector3[count + 1];
        for (var i = 0; i < count - 1; i++)
        {
            points[i + 1] = turningPoint(i, 1 - (float)i / count);
        }

        return points;
    }

    private static Vector3 Follow(Vector3[] points, float progress)
    {
        var place = Maths.Clamp01(progress) * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return Vector3.Lerp(points[index], points[index + 1], Ease.OutQuad.Evaluate(place - index));
    }
}
